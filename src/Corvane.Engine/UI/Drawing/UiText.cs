namespace Corvane.Engine.UI.Drawing;

/// <summary>Text in any script. It wraps, then shrinks to fit, and understands the tags b, i, u, color, size, link and br.</summary>
public sealed class UiText : UiGraphic, IUiContent
{
    private const float DefaultSmallestShare = 0.5f;

    private string text = "";
    private (ShapedText? Text, (string, bool, bool, float, string) For) shaped;
    private (TextBlock? Block, (ShapedText, Vector2, float, bool, TextAlign, bool, bool) For) block;
    private (float Height, (ShapedText, float, bool) For) measured;

    public UiText() => Color = Theme.Ink;

    /// <summary>The words shown, in reading order. Setting them forgets <see cref="Key"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            Key = null;
            SetLayout(ref text, value ?? "");
        }
    }

    /// <summary>The localisation key that the words come from; they follow changes of language.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            Retranslate();
        }
    }

    /// <summary>The number that the words of <see cref="Key"/> agree with, where they have a form for each number.</summary>
    public double? Count
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Retranslate();
        }
    }

    public float FontSize
    {
        get;
        set => SetLayout(ref field, Math.Max(1, value));
    } = Theme.BodySize;

    /// <summary>The smallest size that the text shrinks to; half of <see cref="FontSize"/> unless set.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold
    {
        get;
        set => SetLayout(ref field, value);
    }
    public bool Wrap
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Off shows tags as they are typed, as is right for a player's own words.</summary>
    public bool RichText
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>
    /// Set to the left, right-to-left words start at the right edge, also on one line: for a box with nothing beside
    /// its words, such as a paragraph across its column or a field. Words beside an icon stay next to it. In a
    /// language read from the right, all words start there, a number or a name in other letters too.
    /// </summary>
    public bool StartsOnReadingSide { get; set; }

    /// <summary>The words without their tags.</summary>
    public string PlainText => Shaped.Text;

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>The width of the text when it is not wrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(Shaped.NaturalWidth * FontSize);

    internal TextBlock Block
    {
        get
        {
            float smallest = Math.Clamp(MinFontSize ?? FontSize * DefaultSmallestShare, 1, FontSize);
            bool atRight = StartsOnReadingSide && UiLanguage.IsRightToLeft;
            var wanted = (Shaped, Rect.Size, smallest, Wrap, Align, StartsOnReadingSide, atRight);
            if (block.Block is null || block.For != wanted)
            {
                block.Block?.Dispose();
                block = (
                    new TextBlock(Shaped, Rect.Size, FontSize, smallest, Wrap, Align, StartsOnReadingSide, atRight),
                    wanted
                );
            }
            return block.Block;
        }
    }

    private ShapedText Shaped
    {
        get
        {
            var wanted = (text, RichText, Bold, FontSize, UiLanguage.Code);
            if (shaped.Text is null || shaped.For != wanted)
                shaped = (new ShapedText(text, RichText, Bold, FontSize, UiLanguage.Code), wanted);
            return shaped.Text;
        }
    }

    /// <summary>The value of the link tag at a screen point.</summary>
    public string? LinkAt(Vector2 screenPoint) => Block.LinkAt(ToBlock(screenPoint));

    /// <summary>Calls back with the value of a link tag when its words are clicked.</summary>
    public UiText OnLinkClicked(Action<string> action)
    {
        BlocksPointer = true;
        Owner.Add<UiPointerEvents>().PointerClick += pointer =>
        {
            if (LinkAt(pointer.Position) is { } link)
                action(link);
        };
        return this;
    }

    float IUiContent.MeasureWidth() => PreferredWidth;

    float IUiContent.MeasureHeight(float width) => HeightAt(width);

    internal Vector2 ToBlock(Vector2 screenPoint)
    {
        var local = Rect.ScreenToLocal(screenPoint);
        return local with { Y = Rect.Height - local.Y };
    }

    internal void Retranslate()
    {
        if (Key is not null)
            SetLayout(ref text, UiLanguage.Lookup(Key, Count));
    }

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (text.Length == 0)
            return;
        if (UiTree.Find<UiOutline>(Owner) is { } outline)
        {
            var edge = painter.Faded(outline.Color.WithAlpha(outline.Color.A * Alpha));
            Block.Draw(painter.Canvas, painter.StrokePaint(outline.Width * 2), edge, useTagColors: false);
        }
        Block.Draw(painter.Canvas, painter.FillPaint, painter.Faded(ShownColor), useTagColors: true);
    }

    private float HeightAt(float width)
    {
        var wanted = (Shaped, width, Wrap);
        if (measured.For != wanted)
        {
            var lines = Shaped.Wrap(Wrap ? width / FontSize : float.PositiveInfinity);
            measured = (MathF.Ceiling(lines.Sum(line => line.Height) * FontSize), wanted);
        }
        return measured.Height;
    }
}
