/*
 * Each frame the first state whose parameter matches is compared with the last one started, and
 * only a change starts a clip, on track 0.
 */
namespace Quellmarch.Engine;

/// <summary>Plays the state that its parameters choose, on its object's <see cref="ClipPlayer"/>.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> _parameters = [];
    private Clip? _state;

    public AnimatorController? Controller { get; set; }

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => _parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>
    /// Disabling a player clears its tracks, so forgetting the state makes the next frame start its
    /// clip again.
    /// </summary>
    protected override void OnEnabled() => _state = null;

    protected override void OnFrame()
    {
        // With no match, the last clip plays on and stays remembered.
        if (ChooseState() is not { } chosen || chosen == _state) return;
        _state = chosen;
        var player = GetOrAdd<ClipPlayer>();
        // Goes first because Play takes the first clip of that name.
        if (!player.Clips.Contains(chosen)) player.Clips = [chosen, .. player.Clips];
        player.Play(chosen.Name);
    }

    private Clip? ChooseState()
    {
        if (Controller is null) return null;
        foreach (var (parameter, value, clip) in Controller.States)
        {
            if (GetInteger(parameter) == value) return clip;
        }

        return null;
    }
}
