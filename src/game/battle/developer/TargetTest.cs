namespace Quellmarch;

/// <summary>For developers: counts as a soldier until it is told to die.</summary>
public sealed class TargetTest : Component
{
    public void Death() => Announce(EnumEventType.Event_Role_Death);

    protected override void OnCreated() =>
        this.Listen(EnumEventType.Event_Stage_Start, () => Announce(EnumEventType.Event_Role_Register));

    private void Announce(EnumEventType type) => Events.Raise(type, Transform);
}
