namespace Coilnest.Game;

/// <summary>The registry through which the whole game reaches the framework. It is filled once, at launch.</summary>
public abstract class GameEntryBase
{
    public static BaseComponent Base
    {
        get => Get<BaseComponent>();
        set => Register<BaseComponent>(value);
    }

    public static DataNodeComponent DataNode
    {
        get => Get<DataNodeComponent>();
        set => Register<DataNodeComponent>(value);
    }

    public static DataTableComponent DataTable
    {
        get => Get<DataTableComponent>();
        set => Register<DataTableComponent>(value);
    }

    public static DownloadComponent Download
    {
        get => Get<DownloadComponent>();
        set => Register<DownloadComponent>(value);
    }

    public static EntityComponent Entity
    {
        get => Get<EntityComponent>();
        set => Register<EntityComponent>(value);
    }

    public static EventComponent Event
    {
        get => Get<EventComponent>();
        set => Register<EventComponent>(value);
    }

    /// <summary>The state machines; the procedures are one of them.</summary>
    public static FsmComponent Fsm
    {
        get => Get<FsmComponent>();
        set => Register<FsmComponent>(value);
    }

    public static LocalizationComponent Localization
    {
        get => Get<LocalizationComponent>();
        set => Register<LocalizationComponent>(value);
    }

    /// <summary>The object pools, which it releases as they age.</summary>
    public static ObjectPoolComponent ObjectPool
    {
        get => Get<ObjectPoolComponent>();
        set => Register<ObjectPoolComponent>(value);
    }

    public static ProcedureComponent Procedure
    {
        get => Get<ProcedureComponent>();
        set => Register<ProcedureComponent>(value);
    }

    public static ResourceComponent Resource
    {
        get => Get<ResourceComponent>();
        set => Register<ResourceComponent>(value);
    }

    public static SettingComponent Setting
    {
        get => Get<SettingComponent>();
        set => Register<SettingComponent>(value);
    }

    public static SoundComponent Sound
    {
        get => Get<SoundComponent>();
        set => Register<SoundComponent>(value);
    }

    public static UIComponent UI
    {
        get => Get<UIComponent>();
        set => Register<UIComponent>(value);
    }

    public static ResourceUpdater Updater
    {
        get => Get<ResourceUpdater>();
        set => Register<ResourceUpdater>(value);
    }

    public static WebRequestComponent WebRequest
    {
        get => Get<WebRequestComponent>();
        set => Register<WebRequestComponent>(value);
    }

    public static ZKConfigComponent ZKConfig
    {
        get => Get<ZKConfigComponent>();
        set => Register<ZKConfigComponent>(value);
    }

    /// <summary>The platform component, as its base; <see cref="GameEntry.Platform"/> gives the game's own.</summary>
    public static PlatformComponentBase Platform
    {
        get => Get<PlatformComponentBase>();
        set => Register(value);
    }

    /// <summary>The camera that draws the forms.</summary>
    public static Camera UICamera
    {
        get => Required(Cameras.Ui);
        set => Cameras.Ui.Value = value;
    }

    /// <summary>The camera that draws the world.</summary>
    public static Camera MainCamera
    {
        get => Required(Cameras.Main);
        set => Cameras.Main.Value = value;
    }

    /// <summary>The runtime of code loaded after the build; none, as this game loads none.</summary>
    public static HotfixRuntimeComponentBase? HotfixRuntime
    {
        get => Find<HotfixRuntimeComponentBase>();
        set => Slot<HotfixRuntimeComponentBase>.Registered.Value = value;
    }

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
        Unregister<PlatformComponentBase>();
    }

    /// <summary>Ends the game. A restart ends it too: the player starts it again.</summary>
    public static void Shutdown(ShutdownType type)
    {
        if (type == ShutdownType.None)
            return;
        UIUtils.CleanCache();
        Base.Quit();
    }

    private protected static T Get<T>() where T : class => Required(Slot<T>.Registered);

    /// <summary>The registered member of that type, or none when it is not in the registry.</summary>
    internal static T? Find<T>() where T : class => Slot<T>.Registered.Value;

    private protected static T Register<T>(T member) where T : class => Slot<T>.Registered.Value = member;

    private static void Unregister<T>() where T : class => Slot<T>.Registered.Value = null;

    private static T Required<T>(Scoped<T?> slot) where T : class => slot.Value
        ?? throw new InvalidOperationException($"The {typeof(T).Name} is not there: no game is running.");

    private static class Slot<T> where T : class
    {
        public static readonly Scoped<T?> Registered = new();
    }

    /// <summary>Two slots of one type, which <see cref="Slot{T}"/> cannot tell apart.</summary>
    private static class Cameras
    {
        public static readonly Scoped<Camera?> Ui = new();
        public static readonly Scoped<Camera?> Main = new();
    }
}
