/*
 * Checks playing, stopping, muting and distance fading through the game's sound component. Each
 * test starts its own game, plays sounds by their table ids and reads back the list of playing
 * sounds or the state of a sound group.
 */
namespace Coilnest.Game.Tests;

public class SoundExtensionTests
{
    [Fact]
    public void MusicReplacesMusicAndALoopRunsUntilItIsStopped()
    {
        using var game = Driver.Start();
        GameEntry.Sound.PlayMusic(Sounds.LobbyMusic);
        var music = GameEntry.Sound.PlayMusic(Sounds.MatchMusic);
        var loop = GameEntry.Sound.PlaySoundById(Sounds.WheelSpin, isLoop: true);
        GameEntry.Sound.PlaySoundById(Sounds.Click);
        game.Step();
        // The lobby music has been replaced and the unlooped click is gone after the step, which
        // leaves the match music and the loop.
        Assert.Equal([music, loop], GameEntry.Sound.Playing.Select(sound => (int?)sound.SerialId));

        Assert.True(GameEntry.Sound.StopSound(ref loop));
        Assert.False(GameEntry.Sound.StopSound(ref loop));
        // An unknown id yields null but still stops the current music, which is why nothing is
        // playing afterwards.
        Assert.Null(GameEntry.Sound.PlayMusic(424242));
        Assert.Empty(GameEntry.Sound.Playing);
    }

    [Fact]
    public void SoundSettingsOutliveARestart()
    {
        using var game = Driver.Start();
        GameEntry.Sound.Mute(SoundGroups.Music, true);
        GameEntry.Sound.SetVolume(SoundGroups.Sound, 0.25f);

        game.Restart();

        // The music volume was not touched, so 0.7 is what muting must leave unchanged.
        Assert.Equal((true, 0.7f), State(SoundGroups.Music));
        Assert.Equal((false, 0.25f), State(SoundGroups.Sound));

        static (bool, float) State(string group) => (GameEntry.Sound.IsMuted(group), GameEntry.Sound.GetVolume(group));
    }

    [Fact]
    public void ASoundInTheArenaFadesWithItsDistanceFromTheCameraAlsoWhenBoundToAnEntity()
    {
        using var game = Driver.Start();
        var full = Tables.Row<ZKSoundInfo>(Sounds.Eat)!.Volume;

        foreach (var distance in (float[])[0, 20, 100])
            GameEntry.Sound.PlaySoundById(Sounds.Eat, GameEntry.MainCamera.Node.Position + new Vector2(distance, 0));
        var entity = Stage.Current.World.Add(new("Bound")).Attach<Probe>();
        entity.Node.WorldPosition = GameEntry.MainCamera.Node.Position + new Vector2(0, 20);
        GameEntry.Sound.PlaySoundById(Sounds.Eat, entity);

        // In the order played: distance 0 gives the full volume, 20 half of it and 100 silence.
        // The entity is 20 away and matches the second.
        Assert.Equal([full, full / 2, 0, full / 2],
            GameEntry.Sound.Playing.Select(sound => sound.Parameters.VolumeInSoundGroup));
    }

    private sealed class Probe : Entity;
}
