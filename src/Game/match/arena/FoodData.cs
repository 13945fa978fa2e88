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

    /// <summary>Both how large it is drawn and from how far it is eaten.</summary>
    public float mScale { get; set; }

    public FoodStatus mStatus { get; set; }

    /// <summary>When death food expires, in epoch milliseconds.</summary>
    public long mCloseTime { get; set; }

    /// <summary>Its picture on the arena, while it is shown.</summary>
    public FoodItem? Item { get; set; }

    public bool IsPickUp => mBuffType == BuffType.Skill;

    public bool IsDeathFood => mFoodBirthType == FoodBirthType.FromPlayer;

    public void Clear() =>
        (mStatus, mBuffType, mFoodBirthType) = (FoodStatus.Hidden, BuffType.Food, FoodBirthType.FromMap);

    /// <summary>Makes it a random kind of the food that the player has chosen.</summary>
    public void RollKind()
    {
        var kind = PlayerService.Instance.RandomFoodInfo();
        (mFoodId, mScore) = (kind.Id, kind.Score);
    }
}
