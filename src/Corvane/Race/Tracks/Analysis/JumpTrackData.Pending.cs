namespace Corvane.Race.Tracks.Analysis;

/// <summary>What the analysis of a track knows about one jump.</summary>
public sealed partial class JumpTrackData;
