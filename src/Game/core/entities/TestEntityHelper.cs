namespace Coilnest.Game;

/// <summary>Lets go of entity instances as the framework does, noting each one while the destroy check is on.</summary>
public sealed class TestEntityHelper : EntityHelper
{
    public override void ReleaseEntity(Node instance)
    {
        SDKManager.Instance.NoteDestroyed(SDKManager.TestEntityNote, instance.Name);
        base.ReleaseEntity(instance);
    }
}
