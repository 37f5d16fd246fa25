namespace Quellmarch.Engine;

/// <summary>The states of an <see cref="Animator"/>, each a clip, and the parameter values that choose them.</summary>
public sealed class AnimatorController : Entity
{
    /// <summary>The first state whose parameter has its value plays. A bool is 1 or 0; an unset one is 0.</summary>
    public List<(string Parameter, int Value, Clip Clip)> States { get; } = [];
}
