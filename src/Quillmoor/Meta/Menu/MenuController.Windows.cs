using Game.Common;
using Quillmoor.Core;
using Quillmoor.Services;

namespace Quillmoor.Meta;

// The settings and shop buttons: each opens its window over the menu, which keeps the back key meanwhile.
public sealed partial class MenuController
{
    public void OnclickSetting()
    {
        AudioBtnAll();
        showWindow = true;
        SystemSetting.Show(this, pointHigh);
        Server.Get<OnShowHomeMenu>().Dispatch();
        FirebaseManager.Instance.LogClick_Setting();
        CheckClickMain();
    }

    public void OnclickShop()
    {
        AudioBtnAll();
        showWindow = true;
        SystemShop.Show(this, pointHigh);
        FirebaseManager.Instance.LogClick_AddGem();
        CheckClickMain();
    }
}
