namespace Orvel.Driver;

/// <summary>A player's finger. Everything goes in as raw pointer events, so it meets the same hit test as a real one.</summary>
public static class Gestures
{
    private const int DragFrames = 10;
    private const int MostWheelTurns = 200;

    extension(TestWorld game)
    {
        /// <summary>Taps the topmost thing with that text or node name, and runs one frame.</summary>
        public void Tap(string textOrName) => game.Tap(game.Find(textOrName));

        public void Tap(Component piece) => game.Tap(piece.Node);

        public void Tap(Node node) => game.Tap(game.Aim(node));

        public void Tap(Vector2 screenPoint)
        {
            game.World.Input.Push(new PointerEvent(PointerAction.Down, screenPoint));
            game.Release(screenPoint);
        }

        public void DoubleTap(string textOrName) => game.DoubleTap(game.Find(textOrName));

        public void DoubleTap(Node node) => game.DoubleTap(game.Aim(node));

        /// <summary>Two taps on one spot. Within one frame, whatever the first one closes is still there for the second.</summary>
        public void DoubleTap(Vector2 screenPoint, int framesApart = 0)
        {
            game.World.Input.Push(new PointerEvent(PointerAction.Down, screenPoint));
            game.World.Input.Push(new PointerEvent(PointerAction.Up, screenPoint));
            game.Step(framesApart);
            game.Tap(screenPoint);
        }

        /// <summary>Presses and releases the keys, one a frame.</summary>
        public void Type(params Key[] keys)
        {
            foreach (var key in keys)
            {
                game.World.Input.SetKey(key, true);
                game.World.Input.SetKey(key, false);
                game.Step();
            }
        }

        /// <summary>Waits until it is in sight and, if it is a button, available; then taps it.</summary>
        public void TapWhenReady(string textOrName, float limitSeconds = 10)
        {
            game.RunUntil(
                () =>
                    game.Sees(textOrName)
                    && game.Find(textOrName).GetInParents<Button>() is null or { Interactable: true, Enabled: true },
                limitSeconds,
                $"'{textOrName}' can be tapped"
            );
            game.Tap(textOrName);
        }

        /// <summary>Taps one thing after another, each as soon as it can be tapped.</summary>
        public void TapEach(params string[] textsOrNames)
        {
            foreach (var textOrName in textsOrNames)
                game.TapWhenReady(textOrName);
        }

        /// <summary>Presses and keeps the finger down; the point returned is for <c>Release</c>.</summary>
        public Vector2 LongPress(Node node, float seconds = 0.5f)
        {
            var point = game.Aim(node);
            game.Press(point);
            game.Run(seconds);
            return point;
        }

        public Vector2 LongPress(Component piece, float seconds = 0.5f) => game.LongPress(piece.Node, seconds);

        public Vector2 LongPress(string textOrName, float seconds = 0.5f) =>
            game.LongPress(game.Find(textOrName), seconds);

        public void Press(Vector2 screenPoint) => game.Send(new PointerEvent(PointerAction.Down, screenPoint));

        public void MovePointer(Vector2 screenPoint) => game.Send(new PointerEvent(PointerAction.Move, screenPoint));

        public void Release(Vector2 screenPoint) => game.Send(new PointerEvent(PointerAction.Up, screenPoint));

        /// <summary>Drags by a distance in interface units; y is up.</summary>
        public void Drag(Component piece, Vector2 by)
        {
            var from = game.Aim(piece.Node);
            game.Drag(from, from + by * piece.Node.GetInParents<Canvas>()!.ScaleFactor);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            game.Press(from);
            for (var frame = 1; frame <= DragFrames; frame++)
                game.MovePointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            game.Release(to);
        }

        /// <summary>Turns the wheel over a list, toward its end for positive notches, and lets it come to rest.</summary>
        public void Scroll(Component list, float notches)
        {
            game.Send(new PointerEvent(PointerAction.Wheel, game.Aim(list.Node), -notches));
            game.Run(0.25f);
        }

        /// <summary>Scrolls a list toward its end until the text or name is in sight.</summary>
        public Node ScrollTo(Component list, string textOrName)
        {
            for (var turns = 0; turns < MostWheelTurns && !game.Sees(textOrName); turns++)
                game.Scroll(list, 1);
            return game.Find(textOrName);
        }

        private void Send(PointerEvent pointer)
        {
            game.World.Input.Push(pointer);
            game.Step();
        }
    }
}
