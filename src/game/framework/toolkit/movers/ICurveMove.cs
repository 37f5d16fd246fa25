namespace TessellFramework;

/// <summary>Flies an object on to a target, which may move, in a time that is fixed at the launch.</summary>
public interface ICurveMove
{
    /// <summary>Takes the object to move, and ends any flight.</summary>
    void Init(Transform selfTrans);

    /// <summary>One frame of the flight, which starts when none is under way. True on the step that lands.</summary>
    bool MoveToTarget(Vector3 targetPos);
}
