namespace Coilnest.Game.Tests;

/// <summary>The clicks that the collection's tests share.</summary>
internal static class MuseumClicks
{
    public const string Museum = nameof(MuseumForm);

    /// <summary>Clicks, and lets the fade that follows end.</summary>
    public static void ClickAndSettle(this Driver game, string form, string node)
    {
        game.Click(form, node);
        game.Wait(0.6f);
    }

    /// <summary>
    /// Clicks the node's button, and tells whether that sounded. Without a sound device a sound is over at the next
    /// step, so the click is handed to the button directly and the sounds are looked at before the game steps on.
    /// </summary>
    public static bool ClickSounds(this Driver game, string form, string node)
    {
        string click = AssetUtility.GetSoundAsset(Tables.Row<ZKSoundInfo>(Sounds.Click)!.AssetName);
        int[] before = [.. GameEntry.Sound.Playing.Select(sound => sound.SerialId)];
        game.Find(form, node).Get<Button>().OnClick(default);
        return GameEntry.Sound.Playing.Any(sound => sound.AssetName == click && !before.Contains(sound.SerialId));
    }

    public static void OpenMuseum(this Driver game) => game.ClickAndSettle(nameof(HomeForm), "CabinBtn");

    /// <summary>Turns the wheel until a skin's niche is well in view, and gives its path.</summary>
    public static string ScrollToNiche(this Driver game, int skinId)
    {
        string path = $"Content/{game.Form<MuseumForm>().ShowSkinIdList.IndexOf(skinId)}";
        game.Wheel(100);
        for (int turn = 0; turn < 20 && !(game.Shows(Museum, path) && game.Find(Museum, path).WorldRect.Max.X < Screen.Width); turn++)
            game.Wheel(-4);
        return path;
    }

    /// <summary>Turns the wheel over the middle of the screen, and lets the list come to rest.</summary>
    public static void Wheel(this Driver game, float notches, Vector2? at = null)
    {
        game.Move(at ?? Screen.Center);
        game.Input.TurnWheel(notches);
        game.Wait(0.7f);
    }

    /// <summary>Clicks the middle of the tutorial's hole.</summary>
    public static void FollowGuide(this Driver game)
    {
        game.Tap(Driver.Flip(game.Form<UIGuideForm>().Hole!.Value.Center));
        game.Wait(0.6f);
    }
}
