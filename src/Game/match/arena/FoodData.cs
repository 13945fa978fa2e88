namespace Coilnest.Game;

/// <summary>Whether a record is food or a pick-up.</summary>
public enum BuffType
{
    Food,
    Skill,
}

/// <summary>Whether food grew on the arena or was left by a dead snake.</summary>
public enum FoodBirthType
{
    FromMap,
    FromPlayer,
}

/// <summary>Only food that is shown can be eaten.</summary>
public enum FoodStatus
{
    Hidden,
    Shown,
    Eaten,
}

/// <summary>One piece of food, or one pick-up, whether or not it is near enough to the player to be shown.</summary>
public sealed class FoodData : IReference
{
    public int mId { get; set; }

    /// <summary>The cell that lists it. Food of a cluster may lie a little outside.</summary>
    public int mMapId { get; set; }

    /// <summary>Its row in the food table or, for a pick-up, in the pick-up table.</summary>
    public int mFoodId { get; set; }

    public int mScore { get; set; }

    public BuffType mBuffType { get; set; }

    public FoodBirthType mFoodBirthType { get; set; }

    public Vector2 mPosition { get; set; }

    /// <summary>In degrees; kept with the record, while the picture takes a tilt of its own.</summary>
    public float mRotation { get; set; }

    /// <summary>Both how large it is drawn and from how far it is eaten.</summary>
    public float mScale { get; set; }

    public FoodStatus mStatus { get; set; }

    /// <summary>When death food expires, in epoch milliseconds.</summary>
    public long mCloseTime { get; set; }

    /// <summary>Whether it grows in when it is shown, as food that appears in sight does.</summary>
    public bool mShowAnim { get; set; }

    public bool IsPickUp => mBuffType == BuffType.Skill;

    public bool IsDeathFood => mFoodBirthType == FoodBirthType.FromPlayer;

    /// <summary>A record from the pool, not yet shown.</summary>
    /// <param name="mapId">The cell that is to list it.</param>
    /// <param name="time">When it expires, in epoch milliseconds; 0 for never.</param>
    public static FoodData Create(int id, int mapId, Vector2 position, float rotation, float scale, int foodId,
        int score, bool showAnim, FoodBirthType form, BuffType type, long time)
    {
        var food = ReferencePool.Acquire<FoodData>();
        (food.mId, food.mMapId, food.mPosition, food.mRotation, food.mScale) = (id, mapId, position, rotation, scale);
        (food.mFoodId, food.mScore, food.mShowAnim) = (foodId, score, showAnim);
        (food.mFoodBirthType, food.mBuffType, food.mCloseTime) = (form, type, time);
        food.mStatus = FoodStatus.Hidden;
        return food;
    }

    /// <summary>Back in the pool, a record is no longer shown; <see cref="Create"/> fills the rest anew.</summary>
    public void Clear() => mStatus = FoodStatus.Hidden;

    /// <summary>Comes into sight, and can be eaten. What was eaten grows again as a new random kind.</summary>
    public void Show()
    {
        if (mStatus == FoodStatus.Eaten)
            RollKind();
        mStatus = FoodStatus.Shown;
    }

    /// <summary>Makes it a random kind: of the pick-ups, or of the food that the player has chosen.</summary>
    private void RollKind()
    {
        if (IsPickUp)
        {
            var kind = MapService.Instance.RandomBuff();
            (mFoodId, mScore) = (kind.Id, kind.Score);
        }
        else
        {
            var kind = PlayerService.Instance.RandomFoodInfo();
            (mFoodId, mScore) = (kind.Id, kind.Score);
        }
    }
}
