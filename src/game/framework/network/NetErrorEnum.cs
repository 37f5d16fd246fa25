namespace VeskFramework.NetWork;

/// <summary>The codes given to <see cref="SocketManager.OnErrorCode"/>.</summary>
public enum NetErrorEnum
{
    BeginConnectError = 1,
    ConnnectedError,
    SendMsgError,
    ReceiveError,
}
