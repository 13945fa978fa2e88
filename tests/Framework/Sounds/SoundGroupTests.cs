/*
 * Tests which sound gives way when a group has no free voice.
 */
namespace Coilnest.Framework.Tests;

public class SoundGroupTests : ComponentTest
{
    [Fact]
    public void AFullGroupDropsItsOldestWeakestSoundButNeverAStrongerOne()
    {
        var sound = Host.Add(new SoundComponent(new ResourceComponent("."), new SilentAudioOutput()));
        sound.AddSoundGroup("Effects", voiceCount: 3);
        sound.AddSoundGroup("Music", voiceCount: 1);
        sound.PlaySound("music", "Music", new(1, Priority: -5));

        // Three voices: "strong", "old" and "newer" fill them, "newest" replaces "old", the oldest
        // of the weakest, and "weak" is refused. "music" has the lowest priority but belongs to
        // another group.
        foreach (var (name, priority) in new[] { ("strong", 9), ("old", 1), ("newer", 1), ("newest", 1), ("weak", 0) })
            sound.PlaySound(name, "Effects", new(1, priority));

        Assert.Equal(["music", "strong", "newer", "newest"], sound.Playing.Select(playing => playing.AssetName));
    }
}
