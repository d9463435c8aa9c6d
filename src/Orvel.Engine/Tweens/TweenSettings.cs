namespace Orvel.Engine.Tweens;

/// <summary>Chainable settings of a tween; give them before it first plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays that many passes; a negative number never ends.</summary>
        public T Loop(int passes, LoopMode mode = LoopMode.Restart)
        {
            (tween.Passes, tween.LoopMode) = (passes, mode);
            return tween;
        }

        /// <summary>Plays in real time, also in a pause.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        /// <summary>Lets the owner find the tween again. A node or component takes its tweens with it when destroyed.</summary>
        public T OwnedBy(object owner)
        {
            tween.Owner = owner;
            return tween;
        }

        public T OnPlay(Action callback)
        {
            tween.Played += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
