/*
 * Matches the steps of a lesson with its captions. InitText must come first: it reads the
 * localized texts, one line per lesson, picks the line of the lesson, splits it into captions and
 * takes the matching rows of the step table. UpdateTextAnimation is then given each step number
 * and shows or hides captions through AnimationPlayerMB. Row n of the table belongs to caption n
 * of the line, so the two must be changed together, in each language.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>
/// The captions that come and go over a help lesson: each lesson has a line of captions in the texts, and a fixed
/// table says at which step each caption shows and at which it goes.
/// </summary>
public sealed class HelpAnimationTexts
{
    /// <summary>
    /// Lessons 0 to 16 have a line each in the texts; the table's -1 entry is not counted.
    /// </summary>
    public const int NbAnims = 17;
    public const char delimiter = '|';
    public const string TextsKey = "AllAnimationsTexts";

    // Per lesson, one (first step, last step) row per caption; -1 is the demonstration.
    private static readonly Dictionary<int, int[,]> StepRanges = new()
    {
        [0] = new[,]
        {
            { 0, 5 },
            { 6, 825 },
            { 826, 831 },
            { 832, 1269 },
        },
        [1] = new[,]
        {
            { 2, 4 },
            { 5, 8 },
        },
        [2] = new[,]
        {
            { 0, 1 },
            { 1, 2 },
            { 3, 4 },
            { 6, 7 },
            { 8, 13 },
            { 13, 16 },
            { 17, 18 },
            { 18, 19 },
        },
        [3] = new[,]
        {
            { 0, 1 },
            { 2, 5 },
        },
        [4] = new[,]
        {
            { 0, 1 },
            { 2, 3 },
            { 4, 8 },
        },
        [5] = new[,]
        {
            { 0, 1 },
            { 2, 3 },
            { 3, 5 },
            { 6, 56 },
            { 57, 85 },
            { 86, 123 },
        },
        [6] = new[,]
        {
            { 0, 2 },
            { 3, 5 },
            { 6, 7 },
            { 8, 10 },
            { 11, 13 },
        },
        [7] = new[,]
        {
            { 0, 1 },
            { 1, 2 },
            { 2, 3 },
            { 4, 5 },
            { 5, 7 },
            { 8, 10 },
            { 10, 12 },
            { 12, 13 },
            { 13, 14 },
        },
        [8] = new[,]
        {
            { 0, 9 },
            { 10, 99 },
        },
        [9] = new[,]
        {
            { 0, 1 },
            { 2, 3 },
        },
        [10] = new[,]
        {
            { 0, 100 },
            { 10000, 10000 },
        },
        [11] = new[,]
        {
            { 0, 4 },
            { 5, 43 },
            { 44, 47 },
            { 48, 100 },
            { 101, 104 },
        },
        [12] = new[,]
        {
            { 0, 4 },
            { 5, 6 },
            { 7, 76 },
            { 77, 94 },
        },
        [13] = new[,]
        {
            { 0, 82 },
            { 82, 107 },
            { 108, 178 },
            { 179, 194 },
            { 195, 262 },
            { 263, 278 },
            { 279, 281 },
        },
        [14] = new[,]
        {
            { 0, 2 },
            { 2, 3 },
            { 3, 79 },
            { 80, 84 },
            { 85, 179 },
            { 180, 183 },
            { 184, 259 },
            { 260, 308 },
        },
        [15] = new[,]
        {
            { 0, 4 },
            { 4, 111 },
            { 111, 113 },
        },
        [16] = new[,]
        {
            { 2, 6 },
            { 7, 46 },
            { 48, 51 },
            { 52, 94 },
            { 96, 152 },
            { 154, 158 },
            { 160, 240 },
            { 242, 281 },
            { 283, 284 },
            { 285, 363 },
        },
        [-1] = new[,]
        {
            { 0, 5 },
            { 414, 418 },
            { 418, 462 },
            { 463, 512 },
            { 513, 558 },
            { 559, 562 },
            { 563, 569 },
            { 570, 573 },
        },
    };

    /// <summary>
    /// Empty until InitTexts has run, so before that no lesson index is within its bounds.
    /// </summary>
    private string[] allTextsTab = [];
    private string[] strings = [];
    private int[,]? textSteps;
    /// <summary>
    /// Read only for the error message of DisplayText; the captions shown depend on strings and
    /// textSteps.
    /// </summary>
    private int currentAnimationIndex;

    public static HelpAnimationTexts Instance => field ??= new();

    /// <summary>The captions of the lesson being prepared, for the tests and the content lint.</summary>
    public IReadOnlyList<string> Strings => strings;

    /// <summary>
    /// An unknown index gives a table of zero rows, so callers can loop over the result without a
    /// null test.
    /// </summary>
    public static int[,] GetStepRanges(int index) => StepRanges.TryGetValue(index, out var rows) ? rows : new int[0, 2];

    public void InitTexts()
    {
        var value = LocalizationManager.Instance.GetLocalizedValue(TextsKey);
        allTextsTab = value.Replace("\r", "").Split('\n');
        // A wrong number of lines is logged and the texts are used all the same. A line break
        // after the last lesson is enough to cause it, as Split then gives 18 entries.
        if (allTextsTab.Length != NbAnims)
            Log.Error(
                $"Error for language '{LanguageManager.Instance.CurrentLanguage}' allTextsTab.Length: {allTextsTab.Length} NbAnims: {NbAnims}"
            );
    }

    public void InitText(int index)
    {
        InitTexts();
        currentAnimationIndex = index;
        SplitText(index);
    }

    public void SetCurrentAnimationIndex(int index) => currentAnimationIndex = index;

    /// <summary>
    /// Needs the texts of InitTexts. A lesson without text leaves one empty caption rather than
    /// none, because splitting an empty string gives an array of one.
    /// </summary>
    public void SplitText(int index)
    {
        GetAllTexts(index, out var text);
        strings = text.Split(delimiter);
    }

    public void GetAllTexts(int index, out string text)
    {
        if (index >= 0 && index < allTextsTab.Length)
        {
            text = allTextsTab[index];
            // The text goes by reference because GetText empties it when the lesson has no step
            // table, so that captions without steps are not kept.
            textSteps = GetText(index, ref text);
            return;
        }
        Log.Error($"Text not defined for animation {index}");
        text = "";
    }

    public int[,] GetText(int index, ref string text)
    {
        if (StepRanges.TryGetValue(index, out var rows))
            return rows;
        Log.Error($"GetAllTexts Not defined for {index}");
        text = "";
        return new int[0, 2];
    }

    /// <summary>At the start of each step: a caption whose range ends here goes, one whose range starts here shows.</summary>
    public void UpdateTextAnimation(int stepNum)
    {
        if (textSteps is not { } rows)
            return;
        // Rows must stay in step order. In lesson 7 step 1 ends row 0 and starts row 1: the old
        // caption is hidden first, then the new one is shown. In lesson 0 step 5 hides the first
        // caption and step 6 shows the second.
        for (int row = 0; row < rows.GetLength(0); row++)
        {
            if (stepNum == rows[row, 1])
                HideText();
            if (stepNum == rows[row, 0])
            {
                // Leaving here keeps a later row from hiding the caption just shown.
                DisplayText(row);
                return;
            }
        }
    }

    public void DisplayText(int textIndex)
    {
        // Reached when a translation has fewer captions than the table has rows, for example three
        // captions for the four rows of lesson 0. The step is logged and nothing new is shown.
        if (textIndex >= strings.Length)
        {
            Log.Error(
                $"textIndex {textIndex} out of bounds array  for currentAnimationIndex {currentAnimationIndex} CurrentLanguage: {LanguageManager.Instance.CurrentLanguage} strings.Length: {strings.Length} textIndex: {textIndex}"
            );
            return;
        }
        // Trimmed because the texts may have spaces around the delimiter.
        SceneParts.Get<AnimationPlayerMB>().DisplayHelpAnimationText(strings[textIndex].Trim());
    }

    public void HideText() => SceneParts.Get<AnimationPlayerMB>().HideHelpAnimationText();
}
