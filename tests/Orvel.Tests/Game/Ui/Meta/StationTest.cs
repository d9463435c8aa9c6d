namespace Orvel.Tests;

/// <summary>A veteran in the hub, whose adverts end at once.</summary>
public abstract class StationTest : MetaTest
{
    protected StationTest() => Game.EnterHubAsVeteran();

    /// <summary>The texts that are switched on under a node, without their colour tags.</summary>
    protected static List<string> TextsOf(Node node) =>
        node.GetAllInChildren<Label>().ConvertAll(label => RichText.Strip(label.Text));

    /// <summary>Scrolls the open list until a part of one of its entries is in sight.</summary>
    protected Node Reach(Node entry, string part)
    {
        var list = entry.GetInParents<ScrollView>()!;
        var button = entry.GetAllInChildren<Button>().Single(button => button.Name == part);
        list.NormalizedPosition = 1;
        while (!Game.Sees(button) && list.NormalizedPosition > 0)
            Game.Scroll(list, 1);
        return button.Node;
    }
}
