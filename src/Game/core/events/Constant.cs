namespace Coilnest.Game;

/// <summary>Numbers that the whole game shares. Every file sees the channels without a prefix.</summary>
public static partial class Constant
{
    /// <summary>The channels of <see cref="ZKNotification"/>. Their keys are in <see cref="Notice"/>.</summary>
    public static class Notification
    {
        /// <summary>Nothing is sent on it.</summary>
        public const int EventId_CurrencyNode = 4001;

        public const int EventId_Guide = 5000;
        public const int EventId_Home = 6000;
        /// <summary>Nothing is sent on it.</summary>
        public const int EventId_HomeSnake = 6001;

        public const int EventId_Prop = 6003;
        public const int EventId_Battle = 6004;
        public const int EventId_SevenDayTaskId = 6005;
        public const int EventId_Skin = 6006;
        public const int EventId_Merge = 6007;
        public const int EventId_Purchase = 6008;
        public const int EventId_Reward = 6009;
        public const int EventId_Setting = 7000;
        public const int EventId_RefreshBuff = 7001;
        public const int EventId_MiniMap = 7002;

        /// <summary>A badge count changed. There is no key; the payload is the badge id.</summary>
        public const int EventId_RefreshRedData = 8001;

        public const int EventId_SkinMasterReward = 8002;
        public const int EventId_Challenge = 9000;

        /// <summary>Heard by every form.</summary>
        public const int EventId_Forms = 90000;
    }

    /// <summary>
    /// The layers that things are sorted into by kind. The drawing order itself goes by sort orders, so a layer's
    /// number is only its place in this list.
    /// </summary>
    public static class Layer
    {
        public const int MaxSortingOrder = 20000;

        public const string DefaultLayerName = "Default";
        public const string UILayerName = "UI";
        public const string OrthographicLayerName = "2D";
        public const string HomeSnakeLayerName = "HomeSnake";
        public const string LevelLayerName = "LevelLayer";
        public const string HeroBulletLayerName = "HeroBullet";
        public const string BorderLayerName = "Border";
        public const string PlayerLayerName = "Player";
        public const string SnakeHeadLayerName = "SnakeHead";
        public const string SnakeBodyLayerName = "SnakeBody";
        public const string SnakeTailLayerName = "SnakeTail";
        public const string EnemyLayerName = "Enemy";
        public const string DieEyeSignLayerName = "DieEyeSign";
        public const string RoleRendererLayerName = "RoleRenderer";
        public const string EnemySkillLayerName = "EnemySkill";
        public const string FoodLayerName = "Food";
        public const string EffectTopLayerName = "Top";

        private static readonly string[] Names =
        [
            DefaultLayerName, UILayerName, OrthographicLayerName, HomeSnakeLayerName, LevelLayerName,
            HeroBulletLayerName, BorderLayerName, PlayerLayerName, SnakeHeadLayerName, SnakeBodyLayerName,
            SnakeTailLayerName, EnemyLayerName, DieEyeSignLayerName, RoleRendererLayerName, EnemySkillLayerName,
            FoodLayerName, EffectTopLayerName,
        ];

        public static readonly int DefaultLayerId = NameToLayer(DefaultLayerName);
        public static readonly int UILayerId = NameToLayer(UILayerName);
        public static readonly int OrthographicLayerId = NameToLayer(OrthographicLayerName);
        public static readonly int HomeSnakeLayerId = NameToLayer(HomeSnakeLayerName);
        public static readonly int LevelLayerId = NameToLayer(LevelLayerName);
        public static readonly int HeroBulletLayerId = NameToLayer(HeroBulletLayerName);
        public static readonly int BorderLayerId = NameToLayer(BorderLayerName);
        public static readonly int PlayerLayerId = NameToLayer(PlayerLayerName);
        public static readonly int SnakeHeadLayerId = NameToLayer(SnakeHeadLayerName);
        public static readonly int SnakeBodyLayerId = NameToLayer(SnakeBodyLayerName);
        public static readonly int SnakeTailLayerId = NameToLayer(SnakeTailLayerName);
        public static readonly int EnemyLayerId = NameToLayer(EnemyLayerName);
        public static readonly int DieEyeSignLayerId = NameToLayer(DieEyeSignLayerName);
        public static readonly int RoleRendererLayerId = NameToLayer(RoleRendererLayerName);
        public static readonly int EnemySkillLayerId = NameToLayer(EnemySkillLayerName);
        public static readonly int FoodLayerId = NameToLayer(FoodLayerName);
        public static readonly int EffectTopLayerId = NameToLayer(EffectTopLayerName);

        /// <summary>The layer's number, or -1 for a name that is no layer.</summary>
        public static int NameToLayer(string name) => Array.IndexOf(Names, name);
    }
}
