namespace Quellmarch.Engine;

/// <summary>A tween's settings, to be chained on when it is made. By default: once, out-quad, in game time.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>A sequence has no ease of its own.</summary>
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

        /// <summary>Names the tween for <see cref="Tweens.Kill"/>.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T OnRealTime(bool isOnRealTime = true)
        {
            tween.IsOnRealTime = isOnRealTime;
            return tween;
        }

        /// <param name="yoyo">Every second loop runs backwards.</param>
        public T Looping(int loops = Tween.Endless, bool yoyo = false)
        {
            (tween.Loops, tween.IsYoyo) = (loops, yoyo);
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs however the tween ends: on completion, when killed, or when its target is destroyed.</summary>
        public T OnKill(Action callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
