namespace Quellmarch;

/// <summary>A window for whose answer the stage flow waits, so that no other window may close it.</summary>
internal interface IStageFlowWindow
{
    bool HoldsStageFlow => true;
}
