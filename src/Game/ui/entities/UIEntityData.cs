namespace Coilnest.Game;

/// <summary>Names the form that a <see cref="UIEntity"/> appears on.</summary>
public sealed class UIEntityData(AttachEntityUI parent, int typeId) : EntityData(typeId)
{
    public AttachEntityUI Parent => parent;
}
