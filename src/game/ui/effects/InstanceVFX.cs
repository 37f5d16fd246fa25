namespace Quellmarch;

/// <summary>A showcase: each press puts a random effect at a random spot, and names it.</summary>
public sealed class InstanceVFX : Component
{
    public SceneObject[] Prefabs = [];
    public Transform[] InstanceTransform = [];
    public Text? targetText;

    protected override void OnFirstFrame() => targetText?.Value = "";

    protected override void OnFrame()
    {
        if (Input.Phase != TouchPhase.Began || Prefabs.Length == 0 || InstanceTransform.Length == 0) return;
        var effect = Prefabs[Rng.Range(0, Prefabs.Length)].Clone();
        effect.Transform.Position = InstanceTransform[Rng.Range(0, InstanceTransform.Length)].Position;
        effect.Transform.Rotation = Quaternion.Identity;
        targetText?.Value = effect.Name;
    }
}
