namespace Corvane.Tools.Precision;

/// <summary>The switch for snapping to the grid. It stays off, whatever a file or a button asks; the precision step does that job.</summary>
public sealed class SnapManager
{
    public static SnapManager Instance => field ??= new();

    public bool UseSnaping => false;

    public void Init() => UpdateRelatedToSnaping();

    public void SetSnaping(bool value) => UpdateRelatedToSnaping();

    public void SwitchSnaping()
    {
        UpdateRelatedToSnaping();
        InfoManager.Instance.SetSnappToolInfo(UseSnaping);
    }

    public void UpdateRelatedToSnaping() => ButtonsIconsManager.Instance.Setter.SetSnapIcon(UseSnaping);
}
