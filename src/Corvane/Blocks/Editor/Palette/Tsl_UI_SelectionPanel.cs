namespace Corvane.Blocks.Editor.Palette;

/// <summary>The blocks of one category in the palette.</summary>
public sealed class Tsl_UI_SelectionPanel : Component
{
    public UiLayout? layoutGroup;

    /// <summary>Takes, after the frame, the size its blocks need.</summary>
    public void UpdateLayout() => Tsl_BlockUtils.CallOnEndOfFrame(Tsl_RoutineRunner.Instance, Fit);

    protected override void Awake() => layoutGroup = Owner.Get<UiLayout>();

    protected override void Start() => UpdateLayout();

    private void Fit()
    {
        if (!Owner.IsDestroyed && Owner.Get<UiRect>() is { } rect)
            (rect.FitWidth, rect.FitHeight) = (true, true);
    }
}
