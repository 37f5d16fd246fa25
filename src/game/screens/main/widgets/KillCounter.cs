/*
 * Shows destroyed out of total and plays the start clip whenever the alive count changes. The new
 * number waits for that clip to complete: only then does Redraw read the count afresh and the idle
 * clip begin. Attach also draws once, so the text is right before any change.
 */
namespace Quellmarch;

/// <summary>Shows how many targets of one kind are destroyed. The icon jumps, then the text follows.</summary>
internal sealed class KillCounter(BindableProperty<int> alive, Func<int> total, Text text, Color completeColor)
{
    private Tween? _fade;

    public required ClipPlayer Rigbone { get; init; }

    public required (string Clip, int Track) Start { get; init; }

    public required (string Clip, int Track) Idle { get; init; }

    public bool FadesText { get; init; } = true;

    public void Attach()
    {
        alive.onValueChanged += OnAliveCountChanged;
        Rigbone.Completed += OnClipCompleted;
        Redraw();
    }

    public void Detach() => alive.onValueChanged -= OnAliveCountChanged;

    public void Redraw()
    {
        text.Value = $"{total() - alive.Value}/{total()}";
        // Keeps the alpha of the moment, so that a new colour does not break into a fade.
        text.Color = (alive.Value == 0 ? completeColor : Color.White).WithAlpha(text.Alpha);
        FadeTo(1, 0.5f);
    }

    private void OnAliveCountChanged(int _)
    {
        Rigbone.Play(Start.Clip, Start.Track);
        if (FadesText) FadeTo(0, 0.2f);
    }

    private void OnClipCompleted(string clip)
    {
        if (clip != Start.Clip) return;
        Redraw();
        Rigbone.Play(Idle.Clip, Idle.Track);
    }

    private void FadeTo(float alpha, float seconds)
    {
        // Two fades at once would pull the alpha both ways.
        _fade?.Kill();
        _fade = text.TweenAlpha(alpha, seconds);
    }
}
