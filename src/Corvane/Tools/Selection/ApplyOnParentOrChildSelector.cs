namespace Corvane.Tools.Selection;

/// <summary>Holds the player's choice between acting on a parent and acting on its child.</summary>
public sealed class ApplyOnParentOrChildSelector
{
    public static ApplyOnParentOrChildSelector Instance => field ??= new();

    public bool ApplyOnParent { get; private set; }

    public void SwitchApplyOnParent() => ApplyOnParent = !ApplyOnParent;
}
