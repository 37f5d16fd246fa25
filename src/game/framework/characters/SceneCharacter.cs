/*
 * Gives game code one handle for a character's pose, visibility and animation. The constructor
 * picks an animation controller and, for the main player, also attaches key steering and points
 * the camera at the object. Calls are then forwarded to the object or that controller until
 * Release, after which reading or setting the pose throws.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>Wraps a character's object. The main player is steered by the keys and followed by the camera.</summary>
public sealed class SceneCharacter : ISceneCharacter
{
    private readonly IAnimCtrl _animCtrl;
    /// <summary>
    /// Null for everyone but the main player.
    /// </summary>
    private readonly SimpleMoveController? _moveController;

    public SceneCharacter(string path, SceneObject entity, AnimCtrlEnum animCtrlEnum, bool isMainPlayer)
    {
        (PrefabPath, gameObject, transform) = (path, entity, entity.Transform);
        // Any value other than CharAnimation gives numbered states.
        _animCtrl = animCtrlEnum == AnimCtrlEnum.CharAnimation
            ? new CharAnimCtrl(entity)
            : new CharAnimatorCtrl(entity);
        if (!isMainPlayer) return;

        _moveController = entity.GetOrAdd<SimpleMoveController>();
        // Also enables the component again if Release switched it off on a reused object.
        _moveController.Init(_animCtrl);
        GUIHelper.GetMainCamCtrl().target = transform;
    }

    /// <summary>The resource path that the object was made from.</summary>
    public string PrefabPath { get; set; }

    public SceneObject? gameObject { get; set; }

    public Transform? transform { get; set; }

    /// <summary>
    /// Only the owner sets this; Release leaves it as it is. CommonHelper.isNotNull reads it.
    /// </summary>
    public bool IsValid { get; set; }

    public Vector3 Position
    {
        get => Pose.Position;
        set => Pose.Position = value;
    }

    public Vector3 Rotation
    {
        get => Pose.LocalEulerAngles;
        set => Pose.LocalEulerAngles = value;
    }

    public Vector3 Direction
    {
        get => Pose.Forward;
        set => Pose.Forward = value;
    }

    public bool Visible
    {
        get => gameObject is { ActiveSelf: true };
        // Unlike the pose, this does nothing after Release, and reading it gives false.
        set => gameObject?.SetActive(value);
    }

    private Transform Pose => transform ?? throw new InvalidOperationException("The character has been released.");

    public void SetPosition2D(float x, float z) => Position = Position with { X = x, Z = z };

    public void SetRotation2D(float x, float z) => Direction = new Vector3(x, 0, z);

    /// <summary>
    /// Has no effect on a character with numbered states, whose controller ignores clip names.
    /// </summary>
    public void PlayAnimation(string animName) => _animCtrl.PlayAnimation(animName);

    public void PlayAnimation(string animName, Action<bool>? callback) => _animCtrl.PlayAnimation(animName, callback);

    public void PlayAnimation(int animState) => _animCtrl.PlayAnimation(animState);

    public void PlayAnimation(int animState, Action<bool>? callback) => _animCtrl.PlayAnimation(animState, callback);

    public void StopPlay() => _animCtrl.StopPlay();

    /// <summary>
    /// The object is neither destroyed nor parked, so an owner that wants to give it back must read
    /// gameObject first. A second call does nothing.
    /// </summary>
    public void Release()
    {
        if (transform is null) return;
        // The component stays on the object and would go on answering the keys.
        _moveController?.Enabled = false;
        (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        _animCtrl.Release();
        (transform, gameObject) = (null, null);
    }
}
