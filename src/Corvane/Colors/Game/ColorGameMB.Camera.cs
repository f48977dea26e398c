namespace Corvane.Colors.Game;

// The vertical camera slider: 0 looks at the lowest piece of what is in view, 1 at the highest.
public sealed partial class ColorGameMB
{
    // Kept within the slider's ends without reaching them, so that a nudge always raises the change event.
    private const float Nudge = 0.01f;
    private const float CenteredMargin = 0.03f;

    private float _cameraCurrentVerticalValue01 = 0.5f;
    private bool _skipUpdateView;

    // Set while the game itself moves the slider, which is no pan of the child's for the tips to answer.
    private bool _isMovedByTheGame;

    public UiSlider VerticalCameraScrollbar { get; set; } = null!;

    /// <summary>How far a two-finger vertical drag moves the slider, per unit of the drag.</summary>
    public float panCoeff { get; set; } = -0.003f;

    public float GetVerticalCameraScrollbarValue() => VerticalCameraScrollbar.Value;

    public bool IsCameraVerticallyCentered() => Math.Abs(VerticalCameraScrollbar.Value - 0.5f) < CenteredMargin;

    public void RecenterScrollbar(bool skipUpdateView)
    {
        _skipUpdateView = skipUpdateView;
        try
        {
            MoveByTheGame(() => VerticalCameraScrollbar.Value = 0.5f);
            UpdateVerticalCameraScrollBar();
        }
        finally
        {
            _skipUpdateView = false;
        }
    }

    /// <summary>Nudges the slider up and back, so that the view follows its value again.</summary>
    public void UpdateVerticalCameraScrollBar() =>
        MoveByTheGame(() =>
        {
            VerticalCameraScrollbar.Value += Nudge;
            VerticalCameraScrollbar.Value -= Nudge;
        });

    public void OnVerticalDoubleDrag(float variation) =>
        VerticalCameraScrollbar.Value = Math.Clamp(VerticalCameraScrollbar.Value + panCoeff * variation, 0, 1);

    public void OnVerticalCameraPositionScrollbarChange(float value01)
    {
        _cameraCurrentVerticalValue01 = value01;
        if (!_skipUpdateView)
            CenterCameraAndDisplayCenter(false);
    }

    public void CenterCameraAndDisplayCenter(bool useLerp)
    {
        if (!_isMovedByTheGame)
            ColorTutorialManager.Instance.OnVerticalPanView();
        new ColorGameCameraCenterer().CenterCameraAndDisplayCenter(_cameraCurrentVerticalValue01, useLerp);
    }

    /// <summary>Moves the slider to a piece's height, and the view glides there with it.</summary>
    public void LookLevelWith(GeneratedElement piece)
    {
        if (new ColorGameCameraCenterer().ComputeValueAt(piece.RealCenterWorldPosition.Y) is not { } value)
            return;
        _skipUpdateView = true;
        try
        {
            MoveByTheGame(() => VerticalCameraScrollbar.Value = value);
        }
        finally
        {
            _skipUpdateView = false;
        }
        MoveByTheGame(() => CenterCameraAndDisplayCenter(true));
    }

    private void MoveByTheGame(Action move)
    {
        var wasMoved = _isMovedByTheGame;
        _isMovedByTheGame = true;
        try
        {
            move();
        }
        finally
        {
            _isMovedByTheGame = wasMoved;
        }
    }
}
