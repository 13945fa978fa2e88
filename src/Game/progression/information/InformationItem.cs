namespace Coilnest.Game;

/// <summary>One row of a rules page; its data is "name|value".</summary>
public sealed class InformationItem(Node node) : ItemRender(node)
{
    public override void SetData(object? data)
    {
        base.SetData(data);
        Node.Active = true;
        var parts = (data as string ?? "").Split('|');
        Node.Find<Text>("Text_Name").Value = parts[0];
        if (parts.Length > 1)
            Node.Find<Text>("Text_Data").Value = parts[1];
    }

    public void Hide() => Node.Active = false;
}
