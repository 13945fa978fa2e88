namespace Coilnest.Game;

/// <summary>The registry through which the whole game reaches the framework. It is filled once, at launch.</summary>
public abstract class GameEntryBase
{
    public static BaseComponent Base => Get<BaseComponent>();

    public static DataNodeComponent DataNode => Get<DataNodeComponent>();

    public static DataTableComponent DataTable => Get<DataTableComponent>();

    public static DownloadComponent Download => Get<DownloadComponent>();

    public static EntityComponent Entity => Get<EntityComponent>();

    public static EventComponent Event => Get<EventComponent>();

    /// <summary>The state machines; the procedures are one of them.</summary>
    public static FsmComponent Fsm => Get<FsmComponent>();

    public static LocalizationComponent Localization => Get<LocalizationComponent>();

    /// <summary>The object pools, which it releases as they age.</summary>
    public static ObjectPoolComponent ObjectPool => Get<ObjectPoolComponent>();

    public static ProcedureComponent Procedure => Get<ProcedureComponent>();

    public static ResourceComponent Resource => Get<ResourceComponent>();

    public static SettingComponent Setting => Get<SettingComponent>();

    public static SoundComponent Sound => Get<SoundComponent>();

    public static UIComponent UI => Get<UIComponent>();

    public static ResourceUpdater Updater => Get<ResourceUpdater>();

    public static WebRequestComponent WebRequest => Get<WebRequestComponent>();

    public static ZKConfigComponent ZKConfig => Get<ZKConfigComponent>();

    /// <summary>The platform component, as its base; <see cref="GameEntry.Platform"/> gives the game's own.</summary>
    public static PlatformComponentBase Platform => Get<PlatformComponent>();

    /// <summary>The camera that draws the forms.</summary>
    public static Camera UICamera => Stage.Current.UICamera;

    public static Camera MainCamera => Stage.Current.Camera;

    /// <summary>The runtime of code loaded after the build; none, as this game loads none.</summary>
    public static HotfixRuntimeComponentBase? HotfixRuntime => Find<HotfixRuntimeComponentBase>();

    /// <summary>Switches the language and reloads the texts.</summary>
    public static void SetLanguage(Language language)
    {
        Localization.Language = language;
        ZKConfig.LoadDictionary(AssetUtility.DefaultDictionary);
    }

    /// <summary>
    /// Empties the registry's slots of the framework's components and of the platform component; the configuration
    /// stays. Nothing calls it: the game's end drops the whole registry.
    /// </summary>
    public static void Init()
    {
        Unregister<BaseComponent>();
        Unregister<DataNodeComponent>();
        Unregister<DataTableComponent>();
        Unregister<DownloadComponent>();
        Unregister<EntityComponent>();
        Unregister<EventComponent>();
        Unregister<FsmComponent>();
        Unregister<LocalizationComponent>();
        Unregister<ObjectPoolComponent>();
        Unregister<ProcedureComponent>();
        Unregister<ResourceComponent>();
        Unregister<SettingComponent>();
        Unregister<SoundComponent>();
        Unregister<UIComponent>();
        Unregister<ResourceUpdater>();
        Unregister<WebRequestComponent>();
        Unregister<PlatformComponent>();
    }

    /// <summary>Ends the game. A restart ends it too: the player starts it again.</summary>
    public static void Shutdown(ShutdownType type)
    {
        if (type == ShutdownType.None)
            return;
        UIUtils.CleanCache();
        Base.Quit();
    }

    private protected static T Get<T>() where T : class => Slot<T>.Registered.Value
        ?? throw new InvalidOperationException($"The {typeof(T).Name} is not there: no game is running.");

    /// <summary>The registered member of that type, or none when it is not in the registry.</summary>
    internal static T? Find<T>() where T : class => Slot<T>.Registered.Value;

    private protected static T Register<T>(T member) where T : class => Slot<T>.Registered.Value = member;

    private static void Unregister<T>() where T : class => Slot<T>.Registered.Value = null;

    private static class Slot<T> where T : class
    {
        public static readonly Scoped<T?> Registered = new();
    }
}
