namespace Novaquill.Engine.Tweens;

/// <summary>Chainable settings of tweens and sequences. Set a tween's delay and loops before it goes into a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Jumps to the goal at once, and runs from there back to the present value.</summary>
        public T From()
        {
            tween.SwapEnds();
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.DelaySeconds = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays so many times in all. With <paramref name="yoyo"/>, every second time runs backwards.</summary>
        public T Loop(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (count == 0 ? 1 : count, yoyo);
            return tween;
        }

        /// <summary>Runs in real time, whatever the time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T Eased(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        /// <summary>Eases by a curve whose times run from 0 to 1.</summary>
        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Makes it one of a node's tweens: killed or completed with them, and ended with the node.</summary>
        public T For(ISceneNode target)
        {
            tween.Owner = target;
            return tween;
        }

        /// <summary>Adds a callback for when the delay is over.</summary>
        public T OnStart(Action? action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action? action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Adds a callback for the end of the last loop.</summary>
        public T OnComplete(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        public T Pause()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T Play()
        {
            tween.IsPaused = false;
            return tween;
        }
    }
}
