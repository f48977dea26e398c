namespace Corvane.Engine.UI;

/// <summary>The usual sort orders of canvases, from back to front.</summary>
public static class UiOrder
{
    /// <summary>The buttons and lines round the 3D view.</summary>
    public const int Game = 0;

    /// <summary>Palettes and tool panels.</summary>
    public const int Panel = 100;
    public const int Page = 200;
    public const int Dialog = 300;

    /// <summary>Messages and hints that nothing may cover.</summary>
    public const int Notice = 400;

    /// <summary>The open list of a drop-down.</summary>
    public const int Popup = 1000;
}
