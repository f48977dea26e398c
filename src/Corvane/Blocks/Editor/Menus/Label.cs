namespace Corvane.Blocks.Editor.Menus;

/// <summary>Marks an item of the create-function menu as a fixed word rather than an input.</summary>
public sealed class Label : Component;
