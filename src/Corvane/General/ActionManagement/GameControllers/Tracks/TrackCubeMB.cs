namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>A cube of the grid, with its place in it.</summary>
public sealed class TrackCubeMB : BaseBehaviour
{
    public int x;
    public int z;

    public void SaveCoordinates(int x, int z) => (this.x, this.z) = (x, z);
}
