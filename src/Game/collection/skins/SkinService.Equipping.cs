/*
 * Writes the worn skin, face, parts, reaction and portrait into the player's record. A change is
 * stored and saved before its notice goes out, so a listener that reads the record finds the new
 * value. Apart from portraits, choosing what is already worn ends early, with no save and no
 * notice.
 */
namespace Coilnest.Game;

// What the player wears. Ownership is the caller's concern: a skin on loan is worn too.
public sealed partial class SkinService
{
    public void UseSkin(int skinId)
    {
        if (SnakeSkinData.mSkinId == skinId)
            return;
        // A table skin needs its row and a custom one a stored composition; id 0, which
        // GetUnlockSkinId returns when nothing is left, counts as custom and is refused.
        if (!CanBeDrawn(skinId))
        {
            ZKDebug.LogWarning($"There is no skin {skinId} to equip.");
            return;
        }

        SnakeSkinData.mSkinId = skinId;
        SaveSkinData();
        Announce(Notice.UseSkin);
    }

    /// <summary>Equips a skin from the collection's screens, which report it.</summary>
    public void ChooseSkin(int skinId)
    {
        // Counted before UseSkin runs its checks, so choosing the worn skin again is reported too.
        SDKManager.Instance.OnEventCount("skin_use", ("qv_id", skinId));
        UseSkin(skinId);
    }

    /// <summary>Equips the skin that the previews show.</summary>
    public void UseSkin() => UseSkin(mShowSkinId);

    /// <summary>Shows a skin in the previews.</summary>
    public void SelectSkin(int id)
    {
        if (mShowSkinId == id)
            return;
        // Held outside the saved record; RefreshShowData sets it back to the equipped skin.
        mShowSkinId = id;
        Announce(Notice.SelectSkin);
    }

    public void UseFace(int id)
    {
        if (SnakeSkinData.mFaceId == id)
            return;
        SnakeSkinData.mFaceId = id;
        SaveSkinData();
        Announce(Notice.UseFace);
    }

    public void UsePart(ZKStaticFaceInfo info)
    {
        if (SnakeSkinData.mPartList[info.Part] == info.Id)
            return;
        SnakeSkinData.mPartList[info.Part] = info.Id;
        SaveSkinData();
        // UseReaction pushes the same key, so listeners get only the id to tell the two apart.
        Announce(Notice.UseDecorate, info.Id);
    }

    public void UseReaction(int id)
    {
        if (SnakeSkinData.mReaction == id)
            return;
        SnakeSkinData.mReaction = id;
        SaveSkinData();
        Announce(Notice.UseDecorate, id);
    }

    public void UseIcon(int iconId)
    {
        if (Tables.Row<ZKPortraitInfo>(iconId) is { } portrait)
            UseIcon(portrait);
        else
            ZKDebug.LogWarning($"There is no portrait {iconId}.");
    }

    public void UseIcon(ZKPortraitInfo iconInfo)
    {
        SnakeSkinData.mIconId = iconInfo.Id;
        PlayerService.Instance.ChangeIcon(iconInfo.Icon);
        SaveSkinData();
        // Goes out under the home event, so listeners to the skin event don't receive it.
        ZKNotification.Push(this, EventId_Home, Notice.RefreshPlayerInfo);
    }

    /// <summary>
    /// Call it once ownership or progress is updated, because listeners may read the display
    /// records at once.
    /// </summary>
    private void EquipOrAnnounce(int skinId, bool equip)
    {
        if (equip)
            UseSkin(skinId);
        else
            Announce(Notice.RefreshSkin);
    }
}
