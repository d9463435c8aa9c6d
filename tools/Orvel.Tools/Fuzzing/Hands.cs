/*
 * Makes one random gesture for each call of Fiddle, then lets the game run for a moment. Aim turns
 * a list of nodes into a point on the screen and notes it in the diary; an empty list gives a
 * random point. Input that a gesture leaves unprocessed is taken up by the run that follows it.
 */
using Orvel.Driver;

namespace Orvel.Tools.Fuzzing;

/// <summary>Taps, holds, drags and types, mostly on things that will react, and often too soon.</summary>
internal sealed class Hands(TestGame game, IRandom dice, Diary diary)
{
    private const float ChanceToLinger = 0.8f;

    private static readonly string[] WaysOut = ["Close", "Back", "Shade", "START"];

    private readonly Curiosity _curiosity = new(dice);

    private InputState Input => game.World.Input;

    private Vector2 Anywhere => game.World.Screen * new Vector2(dice.Value, dice.Value);

    public void Fiddle(bool wantsOut)
    {
        // Normally the ways out are dropped from the targets, and with wantsOut they alone are
        // kept. One time in five, or if that leaves nothing, the full list stands.
        var targets = game.Tappables();
        // It takes many taps in one window to get deep into it.
        var liked = targets.FindAll(node => WaysOut.Contains(node.Name) == wantsOut);
        if (liked.Count > 0 && dice.Value < ChanceToLinger)
            targets = liked;

        // The bounds add up: a plain tap has 50 chances in 100, a key the last 3. Aim is called
        // inside the lambdas, so only the chosen gesture picks a target and writes a note.
        Action gesture = dice.Range(0, 100) switch
        {
            < 50 => () => game.Tap(Aim("tap", targets)),
            < 60 => () => TapAlong(targets),
            < 70 => () => DoubleTap(Aim("double tap", targets)),
            < 73 => () => TapTogether(Aim("one finger on", targets), Aim("another on", targets)),
            < 80 => () => Hold(Aim("hold", game.InSight<IPressHandler>().ConvertAll(piece => ((Component)piece).Node))),
            < 86 => () => game.Drag(Aim("drag from", targets), Anywhere),
            < 92 => () => Input.Push(new PointerEvent(PointerAction.Wheel, Aim("wheel", []), dice.Range(-12, 8))),
            < 97 => () => game.Tap(Aim("tap", [])),
            _ => PressKey,
        };
        gesture();
        // Half of these waits are shorter than about 0.13 seconds (0.02 times the root of 40).
        game.Run(dice.Magnitude(0.02f, 0.8f));
    }

    private Vector2 Aim(string verb, List<Node> targets)
    {
        var target = targets.Count > 0 ? _curiosity.Choose(targets, NameOf) : null;
        var point = target is null ? Anywhere : game.Aim(target);
        diary.Note($"{verb} {(target is null ? "the screen" : NameOf(target))} at {point:F0}");
        return point;
    }

    /// <summary>
    /// A node outside any window and widget still keeps both slashes, as in "//Close".
    /// </summary>
    private static string NameOf(Node node) =>
        $"{node.GetInParents<Window>()?.GetType().Name}/{node.GetInParents<Widget>()?.GetType().Name}/{node.Name}";

    /// <summary>Taps a few things of one kind, such as the cells of a list, and then whatever that has brought up.</summary>
    private void TapAlong(List<Node> targets)
    {
        // Without targets the kind is "", which no NameOf result equals, so the loop taps nothing.
        // The list of what was there is taken before the first tap, to tell later what is new.
        var (kind, before) = (targets.Count > 0 ? NameOf(dice.Pick(targets)) : "", game.Tappables());
        for (var taps = dice.Range(3, 6); taps > 0; taps--)
        {
            // Looked up again for each tap, since the last one may have changed what is on screen.
            if (game.Tappables().FindAll(node => NameOf(node) == kind) is [_, ..] alike)
                game.Tap(Aim("tap along", alike));
        }

        if (game.Tappables().Except(before).ToList() is [_, ..] fresh)
            game.Tap(Aim("tap the new", fresh));
    }

    private void DoubleTap(Vector2 point) => game.DoubleTap(point, framesApart: dice.Pick([0, 1, 2, 8]));

    private void TapTogether(Vector2 first, Vector2 second)
    {
        // The ids keep the two fingers apart. The first lifts while the second is still down.
        Input.Push(new PointerEvent(PointerAction.Down, first, Id: 1));
        Input.Push(new PointerEvent(PointerAction.Down, second, Id: 2));
        game.Step();
        Input.Push(new PointerEvent(PointerAction.Up, first, Id: 1));
        game.Step(dice.Pick([0, 1, 30]));
        Input.Push(new PointerEvent(PointerAction.Up, second, Id: 2));
    }

    private void Hold(Vector2 point)
    {
        game.Press(point);
        game.Run(dice.Range(0.2f, 2f));
        game.Release(point);
    }

    private void PressKey()
    {
        var key = dice.Value < 0.5f ? dice.Pick([Key.W, Key.A, Key.S, Key.D]) : dice.Pick(Enum.GetValues<Key>());
        diary.Note($"key {key}");
        Input.SetKey(key, true);
        game.Run(dice.Magnitude(0.02f, 2));
        Input.SetKey(key, false);
    }
}
