namespace Vorlane.Engine;

/// <summary>Sets up a tween as it is made, keeping its type for the calls that follow.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Seconds to wait before the first pass, again after each <see cref="Tween.Restart"/>.</summary>
        public T WithDelay(float seconds)
        {
            tween.SetDelay(seconds);
            return tween;
        }

        /// <param name="count">Passes; −1 for endless.</param>
        public T WithLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            tween.SetLoops(count, kind);
            return tween;
        }

        public T WithEase(Ease ease)
        {
            tween.SetEase(ease);
            return tween;
        }

        /// <summary>Eases by a curve from the pass's fraction of time to its fraction of change.</summary>
        public T WithEase(Curve curve)
        {
            tween.SetEase(curve);
            return tween;
        }

        /// <summary>Keeps the tween alive after it completes, so that it can be restarted or played backwards.</summary>
        public T KeepAfterCompletion(bool keep = true)
        {
            tween.SetKept(keep);
            return tween;
        }

        /// <summary>Calls back when the first pass begins, after the delay.</summary>
        public T OnStart(Action callback)
        {
            tween.AddOnStart(callback);
            return tween;
        }

        /// <summary>Calls back each time the tween completes.</summary>
        public T OnComplete(Action callback)
        {
            tween.AddOnComplete(callback);
            return tween;
        }

        /// <summary>Kills the tween when the object is destroyed.</summary>
        public T LinkTo(Node node)
        {
            tween.SetLink(node);
            return tween;
        }
    }
}
