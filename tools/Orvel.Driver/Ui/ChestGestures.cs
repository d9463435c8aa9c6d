namespace Orvel.Driver;

/// <summary>An impatient player's way through the opening of a chest.</summary>
public static class ChestGestures
{
    private static readonly string[] Onward = ["CloseCard", "OPEN", "ROLL", "SKIP"];

    extension(TestGame game)
    {
        /// <summary>Taps whatever leads on, every frame, until the rewards can be taken.</summary>
        public void RushChest() =>
            game.RushChestUntil(() => game.Sees("TAKE") && game.Find("TAKE").GetInParents<Button>()!.Enabled);

        public void RushChestUntil(Func<bool> condition)
        {
            const int MostFrames = 3000;
            for (var frame = 0; !condition(); frame++)
            {
                if (frame == MostFrames)
                    throw new UiException($"The chest is stuck. On screen: {string.Join(" | ", game.Texts())}");
                if (Array.Find(Onward, name => game.Sees(name)) is { } next)
                    game.Tap(next);
                else
                    game.Step();
            }
        }

        /// <summary>Goes through the chest on screen, takes its rewards and waits for the screen under it.</summary>
        public void TakeChest()
        {
            game.RushChest();
            game.Tap("TAKE");
            game.Run(Window.DoubleTapSeconds);
        }
    }
}
