namespace Corvane.UI.InGame.Animators;

/// <summary>Lets the player drag a widget about.</summary>
public sealed class DragAndDrop : UiComponent
{
    public bool onX { get; set; } = true;
    public bool onY { get; set; } = true;

    /// <summary>What moves; this object itself unless it is set.</summary>
    public UiRect? m_transform { get; set; }

    protected override void Awake() => this.Events().Dragged += Follow;

    private void Follow(UiPointer pointer)
    {
        if (Enabled && !AnimationPlayer.Instance.IsPlaying)
            (m_transform ?? Rect).ScreenPosition += pointer.Delta * new Vector2(onX.ToInt(), onY.ToInt());
    }
}
