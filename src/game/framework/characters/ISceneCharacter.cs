using Quellmarch;

namespace VeskFramework;

/// <summary>A character of a 3D scene: its pose, visibility and animations.</summary>
public interface ISceneCharacter : IAnimBehavior
{
    /// <summary>Null after <see cref="Release"/>.</summary>
    SceneObject? gameObject { get; set; }

    /// <summary>Null after <see cref="Release"/>.</summary>
    Transform? transform { get; set; }

    /// <summary>In the world.</summary>
    Vector3 Position { get; set; }

    /// <summary>Local Euler angles, in degrees.</summary>
    Vector3 Rotation { get; set; }

    /// <summary>Where it faces, in the world.</summary>
    Vector3 Direction { get; set; }

    bool Visible { get; set; }

    /// <summary>Kept for the owner's own book-keeping.</summary>
    bool IsValid { get; set; }

    /// <summary>Keeps the height.</summary>
    void SetPosition2D(float x, float z);

    /// <summary>Faces the direction (x, 0, z).</summary>
    void SetRotation2D(float x, float z);

    /// <summary>Leaves the object standing still at the world's origin, and lets go of it.</summary>
    void Release();
}
