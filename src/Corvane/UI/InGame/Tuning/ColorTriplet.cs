namespace Corvane.UI.InGame.Tuning;

/// <summary>Three colours that go together on a vehicle.</summary>
public sealed record ColorTriplet(Color[] colors);
