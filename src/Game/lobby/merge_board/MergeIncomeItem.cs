namespace Coilnest.Game;

/// <summary>One amount of coins floating up from the board: the node that fades, its number and its coin.</summary>
public readonly record struct MergeIncomeItem(Node Group)
{
    public Text Num => Group.Find<Text>("Text");

    public Image Icon => Group.Find<Image>("Icon");
}
