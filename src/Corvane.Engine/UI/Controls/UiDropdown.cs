namespace Corvane.Engine.UI.Controls;

/// <summary>A button that shows one choice, and opens a list of all of them.</summary>
public sealed class UiDropdown : UiButton
{
    // There is one pointer, so at most one list is open at a time.
    private static UiDropdownList? openList;

    private int value;
    private UiDropdownList? list;

    /// <summary>Raised with the index whenever the choice really changes, by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>The choices, in the order shown.</summary>
    public IReadOnlyList<UiOption> Options { get; private set; } = [];

    /// <summary>
    /// Whether the drop-down may show no choice at all: a negative index then stands for none, shown blank, instead of
    /// falling back to the first option.
    /// </summary>
    public bool AllowsNoChoice { get; set; }

    /// <summary>The index of the choice, kept within the options, or −1 for none when that is allowed.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The buttons of the open list, one for each option; none while it is closed.</summary>
    public IReadOnlyList<UiButton> Items => list?.Items ?? [];

    /// <summary>Whether the list of choices is shown.</summary>
    public bool IsOpen => list is not null;

    /// <summary>Whether some drop-down shows its list, which then takes the back key for itself.</summary>
    public static bool IsAnyOpen => openList.Exists();

    /// <summary>Replaces the options without raising <see cref="Changed"/>.</summary>
    public UiDropdown SetOptions(params IEnumerable<UiOption> options)
    {
        Close();
        Options = [.. options];
        SetSilently(value);
        return this;
    }

    /// <summary>Replaces the options with words that are shown as they stand.</summary>
    public UiDropdown SetOptions(IEnumerable<string> texts) => SetOptions(texts.Select(text => new UiOption(text)));

    /// <summary>Changes the choice without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value =
            AllowsNoChoice && (index < 0 || Options.Count == 0)
                ? -1
                : Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        (value >= 0 && Options.Count > 0 ? Options[value] : "").ShowOn(this);
    }

    /// <summary>Shows the list of choices, if there are any.</summary>
    public void Open()
    {
        if (Options.Count > 0)
            openList = list ??= UiDropdownList.Open(this);
    }

    /// <summary>Takes the list of choices away, leaving the choice as it is.</summary>
    public void Close()
    {
        if (list.Exists())
            list.Close();
        list = null;
    }

    internal override void Submit()
    {
        base.Submit();
        Open();
    }
}
