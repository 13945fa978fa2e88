namespace Coilnest.Game;

/// <summary>The front for the two currencies that the counters show: gems ("gold") and nutrient.</summary>
public static class CurrencyManager
{
    private static readonly Scoped<Counters> State = new(() => new());

    public static event Action? OnGoldValueChange
    {
        add => State.Value.GoldChanged += value;
        remove => State.Value.GoldChanged -= value;
    }

    public static event Action? OnNutrientValueChange
    {
        add => State.Value.NutrientChanged += value;
        remove => State.Value.NutrientChanged -= value;
    }

    /// <summary>Invoked by the gem counter when it has counted up to the new amount.</summary>
    public static Action? OnGoldChangeFinished
    {
        get => State.Value.GoldFinished;
        set => State.Value.GoldFinished = value;
    }

    /// <summary>Invoked by the nutrient counter when it has counted up to the new amount.</summary>
    public static Action? OnNutrientChangeFinished
    {
        get => State.Value.NutrientFinished;
        set => State.Value.NutrientFinished = value;
    }

    /// <summary>How the counters stand, for the game as a whole; each counter keeps a mode of its own.</summary>
    public static CurrencyShowMode ShowMode
    {
        get => State.Value.ShowMode;
        set => State.Value.ShowMode = value;
    }

    public static int GoldCount => PropService.Instance.GetCount(PropType.Diamond);

    public static int NutrientCount => HatchEggService.Instance.GetNutrient();

    /// <summary>The gems before their last change, where a counter starts to count.</summary>
    public static int LastGoldCount => State.Value.LastGold;

    /// <summary>The nutrient before its last change.</summary>
    public static int LastNutrientCount => State.Value.LastNutrient;

    /// <summary>Adds gems, or spends them when negative; the inventory tells the counters.</summary>
    public static void PlusGold(int num) =>
        PropService.Instance.AddProp(GoodsSources.CurrencyFront, PropType.Diamond, num);

    public static void PlusNutrient(int num)
    {
        State.Value.LastNutrient = NutrientCount;
        HatchEggService.Instance.AddNutrient(num);
        State.Value.NutrientChanged?.Invoke();
    }

    public static bool MinusGold(int num, bool showShopIfNotEnough = true)
    {
        if (GoldCount < num)
        {
            if (showShopIfNotEnough)
                UIManager.Instance.ShowShop();
            return false;
        }

        PlusGold(-num);
        return true;
    }

    /// <summary>Spends nutrient, or offers more of it when it is short.</summary>
    public static bool MinusNutrient(int num)
    {
        if (NutrientCount < num)
        {
            GameEntry.UI.OpenUIForm(UIFormId.AddNutrientForm);
            return false;
        }

        PlusNutrient(-num);
        return true;
    }

    /// <summary>Makes every gem counter look at the amount again.</summary>
    public static void FocusGoldCallback() => State.Value.GoldChanged?.Invoke();

    /// <summary>The inventory reports every change of the gems here, whoever made it.</summary>
    internal static void AnnounceGold(int before)
    {
        State.Value.LastGold = before;
        FocusGoldCallback();
    }

    private sealed class Counters
    {
        public int LastGold;
        public int LastNutrient;
        public CurrencyShowMode ShowMode;
        public Action? GoldChanged;
        public Action? NutrientChanged;
        public Action? GoldFinished;
        public Action? NutrientFinished;
    }
}
