namespace Coilnest.Game;

/// <summary>Music and sound effects by their rows (see <see cref="Sounds"/>), and the stored sound settings.</summary>
public static class SoundExtension
{
    private const float FadeVolumeDuration = 1;
    private const int MusicPriority = 64;

    private static readonly Scoped<int?> MusicSerialId = new();
    private static readonly Scoped<int> LastMusic = new(() => Sounds.MatchMusic);

    /// <summary>The music that was played last; the match's before any.</summary>
    public static int LastMusicID => LastMusic.Value;

    extension(SoundComponent sound)
    {
        /// <summary>Replaces the music by a loop that fades in. Gives its serial id, or null without a row.</summary>
        public int? PlayMusic(int musicId)
        {
            sound.StopMusic();
            if (Tables.Row<ZKMusicInfo>(musicId) is not { } row)
            {
                Log.Warning($"Can not load music '{musicId}' from data table.");
                return null;
            }

            LastMusic.Value = musicId;
            var parameters = new PlaySoundParams(row.Volume, MusicPriority, Loop: true, FadeVolumeDuration);
            return MusicSerialId.Value =
                sound.PlaySound(AssetUtility.GetSoundAsset(row.AssetName), SoundGroups.Music, parameters);
        }

        public void StopMusic()
        {
            if (MusicSerialId.Value is { } serialId)
                sound.StopSound(serialId);
            MusicSerialId.Value = null;
        }

        /// <summary>
        /// Plays an effect. Gives its serial id, or null without a row. One bound to an entity is heard in the arena,
        /// where the entity is when it starts.
        /// </summary>
        public int? PlaySoundById(int soundId, Entity? bindingEntity = null, bool isLoop = false) =>
            Play(sound, soundId, isLoop, bindingEntity is null ? 1 : LoudnessAt(bindingEntity.Node.WorldPosition));

        /// <summary>Plays an effect in the arena: the further from the camera it starts, the softer it is.</summary>
        public int? PlaySoundById(int soundId, Vector2 worldPosition, bool isLoop = false) =>
            Play(sound, soundId, isLoop, LoudnessAt(worldPosition));

        /// <summary>Plays an effect that has no row.</summary>
        public int PlaySpecialSound(string assetName, float pitch, float volume, bool isLoop) => sound.PlaySound(
            AssetUtility.GetSoundAsset(assetName), SoundGroups.Sound, new(volume, Loop: isLoop, Pitch: pitch));

        /// <inheritdoc cref="PlaySpecialSound"/>
        public int PlaySkillSoundByAssetName(string assetName, float pitch, float volume, bool isLoop) =>
            sound.PlaySpecialSound(assetName, pitch, volume, isLoop);

        /// <summary>Stops the sound, if there is one, and clears the caller's id.</summary>
        public bool StopSound(ref int? serialId)
        {
            var stopped = serialId is { } id && sound.StopSound(id);
            serialId = null;
            return stopped;
        }

        public bool IsMuted(string groupName) => Find(sound, groupName)?.Mute ?? true;

        public float GetVolume(string groupName) => Find(sound, groupName)?.Volume ?? 0;

        /// <summary>Mutes or unmutes a group, and stores the choice.</summary>
        public void Mute(string groupName, bool mute)
        {
            if (Find(sound, groupName) is not { } group)
                return;
            group.Mute = mute;
            GameEntryBase.Setting.SetBool(SoundGroups.MutedKey(groupName), mute);
            GameEntryBase.Setting.Save();
        }

        /// <summary>Sets a group's volume, from 0 to 1, and stores the choice.</summary>
        public void SetVolume(string groupName, float volume)
        {
            if (Find(sound, groupName) is not { } group)
                return;
            group.Volume = Math.Clamp(volume, 0, 1);
            GameEntryBase.Setting.SetFloat(SoundGroups.VolumeKey(groupName), group.Volume);
            GameEntryBase.Setting.Save();
        }
    }

    private static int? Play(SoundComponent sound, int soundId, bool isLoop, float loudness)
    {
        if (Tables.Row<ZKSoundInfo>(soundId) is not { } row)
        {
            Log.Warning($"Can not load UI sound '{soundId}' from data table.");
            return null;
        }

        var parameters = new PlaySoundParams(row.Volume * loudness, row.Priority, isLoop);
        return sound.PlaySound(AssetUtility.GetSoundAsset(row.AssetName), SoundGroups.Sound, parameters);
    }

    private static float LoudnessAt(Vector2 worldPosition)
    {
        var distance = Vector2.Distance(worldPosition, GameEntryBase.MainCamera.Node.Position);
        return MathF.Max(0, 1 - distance / SDKManager.Instance.SoundMaxDistance3D);
    }

    private static SoundGroup? Find(SoundComponent sound, string groupName)
    {
        var group = sound.GetSoundGroup(groupName);
        if (group == null)
            Log.Warning(groupName.Length == 0 ? "Sound group is invalid." : $"Sound group '{groupName}' is invalid.");
        return group;
    }
}
