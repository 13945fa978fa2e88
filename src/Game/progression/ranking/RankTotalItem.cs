/*
 * Adds the kills and the dressed snake to what RankItem writes into the line.
 */
namespace Coilnest.Game;

/// <summary>One of the ten best: a line with the snake and its most kills.</summary>
public sealed class RankTotalItem(Node row) : RankItem(row)
{
    private const int FirstEyes = 1, LastEyes = 69;
    private const int FirstMouth = 101, LastMouth = 160;

    public override void SetData(RankItemData data, int rank)
    {
        base.SetData(data, rank);
        Node.Find<Text>("Text_Kill").Value = $"{data.HighestKill}";
        if (data.PartList is null or [])
        {
            // An entry without parts is given one from each range here, and the ladder is saved at
            // once so that the snake keeps its face.
            data.PartList = [Rng.Range(FirstEyes, LastEyes + 1), Rng.Range(FirstMouth, LastMouth + 1)];
            RankService.Instance.SaveData();
        }

        var snake = Node.Find<UISnakeEntity>("SnakeNode");
        snake.Init(Curvy_Sin.Lively);
        snake.ChangeSkin(data.RankSkinId, data.PartList);
    }
}
