using VeskFramework;

namespace VeskAbandoned;

/// <summary>Logic that receives server messages between its <see cref="Init"/> and its <see cref="Exit"/>.</summary>
public abstract class ModuleBase(ModuleType moduleType) : IEventHandler
{
    private MessageMap? _messages;

    public ModuleType ModuleType { get; } = moduleType;

    public bool IsInit { get; set; }

    public virtual void Init()
    {
        IsInit = true;
        AddModuleListener();
        RegisterHander();
    }

    public virtual void Exit()
    {
        IsInit = false;
        RemoveModuleListener();
        UnRegisterHander();
    }

    public virtual void Reset() => OnReset();

    public virtual bool HandleMessage(GameEvent evt) => HandleMessageImpl(evt);

    public virtual bool IsHasHandler(GameEvent evt) => IsHandlerImpl(evt);

    /// <summary>Does nothing before <see cref="RegisterHander"/>. The command is the bare name.</summary>
    public void RegisterEvent(string evt, MsgHandler? msgHandler) => _messages?.Add(evt, msgHandler);

    public void UnRegisterEvent(string evt) => _messages?.Remove(evt);

    protected virtual void AddModuleListener() { }

    protected virtual void RemoveModuleListener() { }

    protected virtual void OnReset() { }

    protected virtual void RegisterHander()
    {
        GameEventMgr.GetInstance().RegisterHandler(this, EventType.ServerMsg);
        _messages = new MessageMap(EventType.ServerMsg);
    }

    protected virtual void UnRegisterHander()
    {
        GameEventMgr.GetInstance().UnRegisterHandler(this);
        _messages = null;
    }

    protected virtual bool HandleMessageImpl(GameEvent evt) => _messages?.Handle(evt) ?? false;

    protected virtual bool IsHandlerImpl(GameEvent evt) => _messages?.Handles(evt) ?? false;
}
