/*
 * Derives a square button, a margin and a gap from the window's size, then turns column and row
 * numbers into shares of the window. The measures are stored, but positions are divided by the
 * current window size, so ComputeButtonsSize must run again after a resize.
 */
namespace Corvane.UI.InGame.Positions;

/// <summary>A grid of standard buttons over the window; its positions are shares of the window, from the bottom left.</summary>
public sealed class ButtonsSizeComputer
{
    private const int NbButtonsVertically = 9;

    private float margin;
    private float gap;

    private ButtonsSizeComputer() => ComputeButtonsSize();

    public static ButtonsSizeComputer Instance => field ??= new();

    public ButtonParams buttonParams { get; private set; } = new(0, 0);
    public bool IsPaysageIsSmallSideHeight { get; private set; }

    public void ComputeButtonsSize()
    {
        IsPaysageIsSmallSideHeight = Screen.Height < Screen.Width;
        // A window taller than wide shrinks the button by its aspect ratio: 1920 by 1080 and 1080
        // by 1920 both give 108.
        float size = Screen.Height / (NbButtonsVertically + 1) * Math.Min(1, Screen.Size.X / Screen.Size.Y);
        buttonParams = new(size, size);
        (margin, gap) = (Screen.Height / 100f, Screen.Height / 300f);
    }

    public float GetXFromLeftPosition(float column) => CenterOf(column) / Screen.Width;

    public float GetXFromRightPosition(float column) => 1 - GetXFromLeftPosition(column);

    public float GetYFromBottomPosition(float row) => CenterOf(row) / Screen.Height;

    public float GetYFromTopPosition(float row) => 1 - GetYFromBottomPosition(row);

    /// <summary>
    /// Index 0 is the button nearest the edge. At 1920 by 1080 its centre lies at 10.8 + 54 = 64.8
    /// pixels, and each further index adds 111.6.
    /// </summary>
    private float CenterOf(float index) => margin + (buttonParams.Width + gap) * index + buttonParams.Width / 2;
}
