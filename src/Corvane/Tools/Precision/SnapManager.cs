namespace Corvane.Tools.Precision;

/// <summary>The switch for snapping to the grid. It stays off, whatever a file or a button asks; the precision step does that job.</summary>
public sealed class SnapManager
{
    public static SnapManager Instance => field ??= new();

    public bool UseSnaping => false;

    public void SetSnaping(bool value) { }

    public void SwitchSnaping() => InfoManager.Instance.SetSnappToolInfo(UseSnaping);
}
