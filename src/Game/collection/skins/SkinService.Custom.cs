namespace Coilnest.Game;

// Skins that the player composes from body colours.
public sealed partial class SkinService
{
    private const int FirstCustomColor = 20;
    private const int PricePerColor = 50;

    /// <summary>The colours of the skin that is being composed. Not stored.</summary>
    public List<int> TempSkin { get; } = [FirstCustomColor];

    /// <summary>Starts a new composition, previewed on the plain skin.</summary>
    public void ShowCustomizeSkin() => ResetPreview(SkinIds.Default);

    /// <summary>Appends a colour to the composition.</summary>
    public void AddCustomizeSkin(int color)
    {
        TempSkin.Add(color);
        Announce(Notice.CustomizeSkin);
    }

    /// <summary>Takes the last colour off the composition, unless it is the only one.</summary>
    public void RemoveCustomizeSkin()
    {
        if (TempSkin.Count <= 1)
            return;
        TempSkin.RemoveAt(TempSkin.Count - 1);
        Announce(Notice.CustomizeSkin);
    }

    /// <summary>The composition's price in gems; its first colour is free.</summary>
    public int GetCalculatePrice() => PricePerColor * (TempSkin.Count - 1);

    public bool AllowBuyCustomize() => TempSkin.Distinct().Count() > 1 && !HasCustomizeSkin();

    /// <summary>Whether a custom skin has exactly the composition's colours, in the same order.</summary>
    public bool HasCustomizeSkin()
    {
        bool owned = SnakeSkinData.mCustomizeSkinList.Exists(custom => custom.mColorList.SequenceEqual(TempSkin));
        if (owned)
            ZKDebug.Log("已经拥有该皮肤");
        return owned;
    }

    /// <summary>The id of the next custom skin: below all others, so that none is ever used twice.</summary>
    public int GetCostomizeId() => SnakeSkinData.mCustomizeSkinList.Select(custom => custom.mId).Append(0).Min() - 1;

    /// <summary>Stores the composition, whose price the caller has taken, as a new skin and equips it.</summary>
    public void AddCustonizeSkin()
    {
        var custom = new CustomizeSkinData { mId = GetCostomizeId(), mColorList = [.. TempSkin] };
        SnakeSkinData.mCustomizeSkinList.Add(custom);
        mShowSnakeSkinDict[custom.mId] = new NewShowSnakeSkinData(custom.mId, custom.mColorList);
        UseSkin(custom.mId);
        RefreshShowData();
    }

    private void ResetPreview(int skinId)
    {
        TempSkin.Clear();
        TempSkin.Add(FirstCustomColor);
        mShowSkinId = skinId;
    }
}
