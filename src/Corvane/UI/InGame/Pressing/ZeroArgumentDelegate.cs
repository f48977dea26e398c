namespace Corvane.UI.InGame.Pressing;

/// <summary>A follow-up action.</summary>
public delegate void ZeroArgumentDelegate();
