namespace Corvane.Characters.Transport;

/// <summary>A sample job: the selected item carries quarter balls away from the middle of the world.</summary>
public static class TransporterActionFactory
{
    public static TransporterAction? CreateTransporter()
    {
        if (ItemsManager.Instance.GetItemFromSelectedElement() is { } carrier)
            return new(carrier, new Something(), new Location(Vector3.Zero, 15), new Location(new(15, 0, 0), 1));
        Log.Error("Unexpected: Not item selected");
        return null;
    }
}
