namespace Corvane.Blocks.DragDrop;

/// <summary>Finds the drag handler or the spot under a point, and the spot nearest to a dragged block.</summary>
public interface I_Tsl_Raycaster
{
    UiCanvas[] AddRaycaster(UiCanvas? raycaster);
    UiCanvas[] RemoveRaycaster(UiCanvas? raycaster);
    I_Tsl_Drag? GetDragAtPosition(Vector2 point);
    I_Tsl_Spot? GetSpotAtPosition(Vector3 point);
    I_Tsl_Spot? FindClosestSpotOfType<T>(I_Tsl_Drag drag, float maxDistance)
        where T : class, I_Tsl_Spot;
    I_Tsl_Spot? FindClosestSpotForBlock(I_Tsl_Drag drag, float maxDistance);
}
