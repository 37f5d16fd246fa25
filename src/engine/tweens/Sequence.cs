namespace Quellmarch.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Its steps run on its clock, whatever their own.</summary>
public sealed class Sequence(Entity? owner = null) : Tween(owner)
{
    private readonly List<Step> _steps = [];
    private float _length;
    private float _lastStart;
    private float _position;

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.HasLostTarget);

    private protected override float Duration => _length;

    /// <summary>Adds a step after all before it.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Adds a step that starts together with the last appended one.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        _steps.Add(new Step(tween, _lastStart));
        _length = MathF.Max(_length, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.After(0, callback));

    private protected override void Show(float time)
    {
        var isBackwards = time < _position;
        _position = time;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            if (isBackwards) _steps[^(i + 1)].Retreat(time);
            else _steps[i].Advance(time);
        }
    }

    private protected override void Rewind()
    {
        _position = 0;
        for (var i = _steps.Count - 1; i >= 0; i--) _steps[i].Rewind();
    }

    private sealed class Step(Tween tween, float start)
    {
        private bool _hasBegun;
        private bool _hasEnded;

        /// <summary>What a finished step moved may go: the rest of the sequence no longer needs it.</summary>
        public bool HasLostTarget => !_hasEnded && tween.HasLostTarget;

        public void Advance(float time)
        {
            if (_hasEnded || time < start) return;
            (_hasBegun, _hasEnded) = (true, time >= start + tween.TotalDuration);
            tween.Seek(_hasEnded ? tween.TotalDuration : time - start);
            if (_hasEnded) Log.Guard(tween.Completed);
        }

        public void Retreat(float time)
        {
            if (!_hasBegun || time >= start + tween.TotalDuration) return;
            (_hasBegun, _hasEnded) = (time > start, false);
            tween.Seek(MathF.Max(time - start, 0));
        }

        public void Rewind()
        {
            _hasBegun = _hasEnded = false;
            tween.Restart();
        }
    }
}
