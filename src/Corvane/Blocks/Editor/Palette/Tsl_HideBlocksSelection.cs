/*
 * At start, takes one snapshot of anchored positions: that of the first child under its own
 * canvas, and that of the first child under each programming environment's canvas. Later movement
 * does not update these values.
 */
namespace Corvane.Blocks.Editor.Palette;

/// <summary>Records where the palette and the areas stand; its hide and show actions do nothing, the palette goes through <see cref="UIProgMB"/>.</summary>
public sealed class Tsl_HideBlocksSelection : Component
{
    public Tsl_Canvas? _blocksSelectionCanvas;
    public Dictionary<UiRect, Vector3> _envs = [];
    /// <summary>
    /// Stays at zero when there is no parent canvas, or its first child is missing or has no
    /// UiRect.
    /// </summary>
    public Vector3 _hidePosition;

    public void HideBlocksSelection() { }

    public void ShowBlocksSelection() { }

    protected override void Start()
    {
        _blocksSelectionCanvas = Owner.GetInParent<Tsl_Canvas>();
        if (_blocksSelectionCanvas?.Transform.Children.FirstOrDefault()?.Owner.Get<UiRect>() is { } first)
            _hidePosition = new(first.AnchoredPosition, 0);
        if (Owner.Get<UiButton>() is { } button)
            button.Clicked += HideBlocksSelection;
        foreach (var selection in Scene.FindAll<Tsl_UI_SelectionButton>())
        {
            if (selection.Owner.Get<UiButton>() is { } show)
                show.Clicked += ShowBlocksSelection;
        }
        foreach (var env in Tsl_ExecutionManager.Instance?.ProgrammingEnvsList ?? [])
        {
            // The key is the canvas's first child, not the environment: two environments under one
            // canvas share an entry, which the indexer overwrites where Add would throw.
            if (
                env
                    .Transform.Owner.GetInParent<Tsl_Canvas>()
                    ?.Transform.Children.FirstOrDefault()
                    ?.Owner.Get<UiRect>() is
                { } held
            )
                _envs[held] = new(held.AnchoredPosition, 0);
        }
    }
}
