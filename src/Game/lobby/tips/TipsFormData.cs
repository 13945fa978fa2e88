namespace Coilnest.Game;

/// <summary>What a tip is about.</summary>
public enum TipsType
{
    ReplaceEggTip,
    UnlockNestTip,
    EggStorageOpenTip,
}

/// <summary>The pooled argument of <see cref="TipsForm"/>, which releases it.</summary>
public sealed class TipsFormData : IReference
{
    public TipsType TipType { get; private set; }

    /// <summary>The text id of the description.</summary>
    public int TipsDec { get; private set; }

    /// <summary>The text id of the confirm button.</summary>
    public int BtnTxt { get; private set; }

    /// <summary>Whether confirming starts a reward break.</summary>
    public bool IsADTypeBtn { get; private set; }

    public bool ShowClose { get; private set; } = true;

    public Action? BtnCallback { get; private set; }

    public Action? BtnCancelCallback { get; private set; }

    public static TipsFormData Create(
        int tipDec, int btnTxt, Action? action, TipsType type, bool isAd, bool showClose) =>
        Create(tipDec, btnTxt, action, null, type, isAd, showClose);

    public static TipsFormData Create(
        int tipDec, int btnTxt, Action? confirmAction, Action? cancelAction, TipsType type, bool isAd, bool showClose)
    {
        var data = ReferencePool.Acquire<TipsFormData>();
        (data.TipType, data.TipsDec, data.BtnTxt) = (type, tipDec, btnTxt);
        (data.IsADTypeBtn, data.ShowClose) = (isAd, showClose);
        (data.BtnCallback, data.BtnCancelCallback) = (confirmAction, cancelAction);
        return data;
    }

    public void Release() => ReferencePool.Release(this);

    public void Clear()
    {
        (TipsDec, BtnTxt, IsADTypeBtn, ShowClose) = (0, 0, false, true);
        BtnCallback = BtnCancelCallback = null;
    }
}
