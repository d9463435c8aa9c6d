using Orvel.Driver;

namespace Orvel.Tools.Play;

/// <summary>Taps through windows at a person's pace.</summary>
public sealed class Finger(TestGame game)
{
    private const float SecondsPerTap = 0.7f;
    private const int MostScrolls = 60;

    public void Pause() => game.Run(SecondsPerTap);

    public void Tap(string textOrName)
    {
        game.TapWhenReady(textOrName);
        Pause();
    }

    public void Tap(Component piece) => Tap(piece.Node);

    /// <summary>Scrolls to it first if it is further along a list.</summary>
    public void Tap(Node node)
    {
        if (node.GetInParents<ScrollView>() is { } list)
            Scroll(list, () => game.PointOn(node) is not null);
        game.Tap(node);
        Pause();
    }

    /// <summary>Taps the first of these that is in sight, if any.</summary>
    public bool TryTap(params string[] textsOrNames)
    {
        if (Array.Find(textsOrNames, name => game.Sees(name)) is not { } found)
            return false;
        Tap(found);
        return true;
    }

    /// <summary>Looks through a list, down and then up again, until the condition holds.</summary>
    public void Scroll(Component list, Func<bool> until)
    {
        for (var turn = 0; turn < 3 * MostScrolls && !until(); turn++)
            game.Scroll(list, turn < MostScrolls ? 2 : -2);
    }

    /// <summary>Takes whatever is being handed out, until the window underneath is back.</summary>
    public void Collect()
    {
        while (true)
        {
            if (game.Ui.IsActive<ChestOpeningWindow>())
                OpenChest();
            else if (game.Ui.IsActive<RewardsWindow>())
                Tap("CONTINUE");
            else
                return;
        }
    }

    /// <summary>Closes every window that has a way out.</summary>
    public void CloseAll()
    {
        do Collect();
        while (TryTap("Close", "Back"));
    }

    private void OpenChest()
    {
        const float LookSeconds = 3;
        game.RushChest();
        game.Run(LookSeconds);
        Tap("TAKE");
    }
}
