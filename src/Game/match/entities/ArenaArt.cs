namespace Coilnest.Game;

/// <summary>The pictures that the arena's effects are made of. White pictures are there to be tinted.</summary>
public sealed class ArenaArt : Singleton<ArenaArt>
{
    // By the rows' own texts, so that a look-up makes no text of its own.
    private readonly Dictionary<string, Picture> _sprites = [];
    private readonly Dictionary<string, Picture> _foodSprites = [];

    public Picture Arrow { get; } = Load("Arena/arrow");

    public Picture Burst { get; } = Load("Arena/burst");

    public Picture Disc { get; } = Load("Arena/disc");

    public Picture Glow { get; } = Load("Arena/glow").Soft();

    public Picture MagnetField { get; } = Load("Arena/magnet_field");

    public Picture Portal { get; } = Load("Arena/portal");

    public Picture Puff { get; } = Load("Arena/puff");

    public Picture Ring { get; } = Load("Arena/ring");

    public Picture Shade { get; } = Load("Arena/shade");

    public Picture Shield { get; } = Load("Arena/shield");

    public Picture Spark { get; } = Load("Arena/spark");

    public Picture Star { get; } = Load("Arena/star");

    public Picture Streak { get; } = Load("Arena/streak");

    public Picture TeamMark { get; } = Load("Arena/team_mark");

    public Picture TimesFive { get; } = Load("Arena/times_five");

    public Picture Turn { get; } = Load("Arena/turn");

    public Picture Wall { get; } = Load("Arena/wall");

    public Picture Skull { get; } = Load("Icons/skull");

    public Picture PickUpBubble { get; } = Load("Prop/ui_Game_prop_7");

    public Picture DeathFoodGlow { get; } = Load("Prop/PropBg").Soft();

    /// <summary>The picture at an atlas path, such as a pick-up row names.</summary>
    public Picture Sprite(string path) => Cached(_sprites, path, prefix: "");

    /// <summary>The picture of food whose row names this asset: "Food_" and the asset make its atlas path.</summary>
    public Picture FoodSprite(string assetName) => Cached(_foodSprites, assetName, prefix: "Food_");

    /// <summary>A picture that is missing has been logged, and shows as nothing.</summary>
    public static Picture Load(string path) =>
        UIUtils.GetSprite(path) ?? Picture.FromDrawing(path, Vector2.One, _ => { });

    private static Picture Cached(Dictionary<string, Picture> cache, string name, string prefix)
    {
        if (!cache.TryGetValue(name, out var picture))
            cache[name] = picture = Load(prefix + name);
        return picture;
    }
}
