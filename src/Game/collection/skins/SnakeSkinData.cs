namespace Coilnest.Game;

/// <summary>The stored collection: everything that the player owns and wears.</summary>
public sealed class SnakeSkinData
{
    private const int DefaultReaction = 1;

    /// <summary>The eyes and the mouth of a new player.</summary>
    private static readonly int[] DefaultParts = [11, 115];

    public int mSkinId { get; set; }

    public int mFaceId { get; set; }

    public int mIconId { get; set; }

    /// <summary>The static face parts that are worn: eyes, then mouth.</summary>
    public List<int> mPartList { get; set; } = [];

    public int mReaction { get; set; }

    public List<int> mFaceList { get; set; } = [];

    /// <summary>The table skins that are owned, in the order in which they came.</summary>
    public List<int> mSkinList { get; set; } = [];

    /// <summary>The copies of every table skin, in the table's order.</summary>
    public Dictionary<int, int> mSkinCountDic { get; set; } = [];

    public List<int> mIconList { get; set; } = [];

    public List<CustomizeSkinData> mCustomizeSkinList { get; set; } = [];

    public List<SnakeSkinItemData> mUnLockSkinList { get; set; } = [];

    /// <summary>Null until a skin's mastery is first asked for.</summary>
    public List<SkinMasterData>? mSkinMasterData { get; set; }

    /// <summary>By the quality's number, the skins that were obtained and not yet seen in the museum.</summary>
    public Dictionary<int, List<int>> mSkinCountDicNewUnlocked { get; set; } = [];

    /// <summary>Supplies the defaults that a new or damaged record lacks.</summary>
    public void Repair()
    {
        foreach (int quality in EggQualities.All.Select(quality => (int)quality))
            mSkinCountDicNewUnlocked[quality] = mSkinCountDicNewUnlocked.GetValueOrDefault(quality) ?? [];
        var worn = mPartList;
        mPartList = [.. DefaultParts.Select((part, slot) => worn.ElementAtOrDefault(slot) == 0 ? part : worn[slot])];
        if (mReaction == 0)
            mReaction = DefaultReaction;
    }
}
