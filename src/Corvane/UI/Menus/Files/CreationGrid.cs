/*
 * Shows a long list of files through a small set of pooled buttons, keyed by the index of their
 * entry. SetItems gives the buttons back and forgets the last layout; LateUpdate then works out
 * which entries are near the view and calls LayOut only when that range, the columns, the width or
 * the reading direction has changed. Pictures are filled in afterwards, within a time limit per
 * frame.
 */
using System.Diagnostics;

namespace Corvane.UI.Menus.Files;

/// <summary>
/// A scrolling grid of files, each row from the side where reading starts. Only the rows in view have buttons, and
/// pictures arrive a few a frame, so its cost does not grow with the number of files.
/// </summary>
public sealed class CreationGrid : Component
{
    private static readonly Vector2 Step = CreationItem.Size + new Vector2(Theme.Gap);
    private static readonly TimeSpan PictureTimePerFrame = TimeSpan.FromMilliseconds(3);

    private readonly Dictionary<int, CreationItem> buttons = [];
    private UiScrollView scroll = null!;
    private UiRect content = null!;
    private UiComponent emptyNote = null!;
    private SimpleObjectPool pool = null!;
    private Func<int> maxColumns = null!;
    private CreationFileItem? selected;
    /// <summary>
    /// What the last layout was made for; null forces a new one on the next LateUpdate.
    /// </summary>
    private (int First, int End, int Columns, float Width, bool FromRight)? laidOut;

    public IReadOnlyList<CreationFileItem> Items { get; private set; } = [];

    /// <summary>Whether the button of the first entry is the one that help animations point at.</summary>
    public bool HoldsFirstModelButton { get; set; }

    /// <summary>Makes a grid that covers its parent.</summary>
    public static CreationGrid Create(UiComponent parent, string emptyKey, Func<int> maxColumns)
    {
        var scroll = parent.Scroll().Fill();
        scroll.Rect.FitWidth = scroll.Rect.FitHeight = false;
        var content = scroll.Area(0, 0).Stretched();
        var note = parent.Column().Fill(Theme.WideGap).Aligned(Anchor.Center);
        note.Symbol(Icon.PackageVariant, 64).Tinted(Theme.SoftInk);
        note.Paragraph(emptyKey).Aligned(TextAlign.Center).Stretched().Tinted(Theme.SoftInk);
        return scroll.Owner.Add(
            new CreationGrid
            {
                scroll = scroll,
                content = content,
                emptyNote = note,
                pool = new(content),
                maxColumns = maxColumns,
            }
        );
    }

    public void SetItems(IReadOnlyList<CreationFileItem> items)
    {
        foreach (var button in buttons.Values)
            Return(button);
        buttons.Clear();
        (Items, selected, laidOut) = (items, null, null);
        emptyNote.Visible = items.Count == 0;
        ScrollToTop();
    }

    public void ScrollToTop() => scroll.Progress = 0;

    public void Highlight(CreationFileItem? item)
    {
        // Kept because buttons made later, on scrolling, take their mark from it in LayOut. A null
        // item matches no entry and clears the marks.
        selected = item;
        foreach (var button in buttons.Values)
            button.Button.IsSelected = button.Item.IsSameFileAs(item);
    }

    protected override void LateUpdate()
    {
        // The last column needs no gap after it, so one is added to the width: with a step of 100
        // and a gap of 10, 390 holds four columns. maxColumns must give at least 1, or Clamp
        // throws.
        var columns = Math.Clamp((int)((content.Width + Theme.Gap) / Step.X), 1, maxColumns());
        // Rounds up to whole rows: 7 entries in 3 columns make 3 rows.
        content.Tall((Items.Count + columns - 1) / columns * Step.Y);
        // One spare row is kept on either side of the view. With rows of 100, an offset of 250, a
        // height of 300 and 3 columns, first is 3 and end is 21, before the cap at the number of
        // entries.
        var first = Math.Max(0, (int)(scroll.Offset / Step.Y) - 1) * columns;
        var end = Math.Min(Items.Count, ((int)((scroll.Offset + scroll.Rect.Height) / Step.Y) + 2) * columns);
        if (laidOut != (first, end, columns, content.Width, UiLanguage.IsRightToLeft))
            LayOut(first, end, columns);
        ShowDuePictures();
    }

    private void LayOut(int first, int end, int columns)
    {
        var fromRight = UiLanguage.IsRightToLeft;
        laidOut = (first, end, columns, content.Width, fromRight);
        // Removing from a Dictionary while walking through it is allowed in modern .NET; adding is
        // not. Buttons go back before new ones are taken, so that they can serve again in this
        // pass.
        foreach (var (index, button) in buttons)
            if ((index < first || index >= end) && buttons.Remove(index))
                Return(button);

        // Half of the width left over, which centres the columns.
        var left = (content.Width + Theme.Gap - columns * Step.X) / 2;
        for (var index = first; index < end; index++)
        {
            if (!buttons.TryGetValue(index, out var button))
            {
                button = buttons[index] = pool.GetObject();
                button.Init(Items[index]);
                button.Button.Named("FileItem" + index).IsSelected = button.Item.IsSameFileAs(selected);
                if (index == 0 && HoldsFirstModelButton)
                    InGameUIHandler.Instance.SaveFirstModelButton(button.Owner);
                if (IsAdvertOffer(button))
                    AdvertButtons.SetExtraButton(button.Owner);
            }
            var column = fromRight ? columns - 1 - index % columns : index % columns;
            // Buttons that stayed are placed again too, since the columns or the width may have
            // changed.
            button.Button.At(Anchor.TopLeft, left + column * Step.X, index / columns * Step.Y);
        }
    }

    private static AdvertisementsInternetButtonsMB AdvertButtons =>
        AdvertisementsManager.Instance.AdvertisementsInternetButtonsMB;

    private static bool IsAdvertOffer(CreationItem button) =>
        button.Item.CreationFileType == CreationFileType.GetExtraModel;

    /// <summary>Puts a button back in the pool; the advert offer's button is then no longer the one to keep up to date.</summary>
    private void Return(CreationItem button)
    {
        // Asked before the button goes back, while it still holds its entry.
        if (IsAdvertOffer(button))
            AdvertButtons.SetExtraButton(null);
        pool.ReturnObject(button);
    }

    private void ShowDuePictures()
    {
        var start = Stopwatch.GetTimestamp();
        // The clock is read only after a call that returns true, so one slow picture can overrun
        // the limit but cannot stop the grid from getting on.
        foreach (var button in buttons.Values)
            if (button.ShowPictureIfDue() && Stopwatch.GetElapsedTime(start) > PictureTimePerFrame)
                return;
    }
}
