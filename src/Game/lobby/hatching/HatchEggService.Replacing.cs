namespace Coilnest.Game;

// The offer to give up a lesser egg for a better one.
public sealed partial class HatchEggService
{
    private const int ReplaceQuestion = 7003;
    private const int ReplaceAnswer = 7004;

    /// <summary>Offers the egg a nest that holds a lower quality; false when there is none.</summary>
    public bool CanReplaceLowerEgg(EggItemData egg)
    {
        if (FindLowerEgg(egg) is not { } nest)
            return false;
        ShowReplaceEggTips(nest, egg);
        return true;
    }

    public void ShowReplaceEggTips(NestCellItemData nest, EggItemData egg)
    {
        GameEntry.UI.OpenUIForm(UIFormId.TipsForm, TipsFormData.Create(
            ReplaceQuestion, ReplaceAnswer, Replace, TipsType.ReplaceEggTip, isAd: false, showClose: true));

        void Replace()
        {
            SDKManager.Instance.OnEventCountWJ("popup_replace_click");
            AddEggToNest(nest, egg.EggQuality);
            ZKNotification.Push(this, EventId_Home, Notice.RefreshNest, nest.Index);
        }
    }
}
