namespace VeskFramework;

/// <summary>Binds its handlers to controls. A control belongs to one such owner at a time.</summary>
public interface IUGUIEventHandler
{
    /// <summary>Binds every control on the object and below it.</summary>
    void AttachListener(SceneObject? obj);

    void UnAttachListener(SceneObject? obj);

    /// <summary>Lets go of the control on this one object, if it is this owner's.</summary>
    void RemoveEventHandler(SceneObject? obj);
}
