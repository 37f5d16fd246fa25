using Quellmarch;

namespace VeskFramework;

/// <summary>A sample view: a login form that only logs what is done with it.</summary>
public sealed class UILogin(int resId, UILevel uiLevel) : UIBase(resId, uiLevel)
{
    public const int PanelId = 100;

    [AutoInject("cancelBtn")] internal Button? cancelBtn;
    [AutoInject("okBtn")] internal Button? okBtn;
    [AutoInject("logo")] internal Image? logo;
    [AutoInject("userNameText")] internal Text? userNameText;
    [AutoInject("center")] internal SceneObject? centerObj;

    public override void OnCreate()
    {
        AutoInject.Inject(Panel, this);

        // A button can also be given a callback of its own, beside the view's onClick.
        CommonHelper.AddBtnMsg(CommonUtil.FindChildByPath(Panel, "bottom/okBtn"), _ => { });
    }

    public override void onClick(string name)
    {
        switch (name)
        {
            case "okBtn":
                Log.Warning("点击了OK按钮！");
                var video = $"http://{ServerSettings.Current.SampleVideoHost}/v/oceans.mp4?";
                Log.Warning($"-------------->视频网络资源地址{video}{Time.DeviceLocal}");
                break;
            case "bg":
                Log.Warning("点击了bg按钮");
                break;
        }
    }

    public override void onEditEnd(string name, string text)
    {
        if (name == "usernameInput") Log.Warning($"输入用户名：{text}");
        else if (name == "passwordInput") Log.Warning("输入密码：");
    }
}
