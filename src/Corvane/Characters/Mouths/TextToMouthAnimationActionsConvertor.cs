/*
 * Reads the text once, character by character, remembering whether it is inside a word and how far
 * into a syllable. Letters and digits open or vary the mouth, and the first space or punctuation
 * mark after a word closes it.
 */
namespace Corvane.Characters.Mouths;

/// <summary>Turns a text into the movements of a mouth that speaks it.</summary>
public static class TextToMouthAnimationActionsConvertor
{
    private const int LettersPerSyllable = 4;

    public static List<MouthAnimAction> ConvertText(string text)
    {
        List<MouthAnimAction> actions = [];
        var (isInWord, lettersInSyllable) = (false, 0);
        foreach (var character in text)
        {
            if (char.IsLetterOrDigit(character))
            {
                // Counts 1, 2, 3, 0 and round again. "Hello" opens on H, varies slightly on e and
                // l, varies more on the second l, where the count is 0, and slightly on o.
                lettersInSyllable = isInWord ? (lettersInSyllable + 1) % LettersPerSyllable : 1;
                actions.AddRange(GetLetterActions(startsWord: !isInWord, endsSyllable: lettersInSyllable == 0));
                isInWord = true;
            }
            else if (isInWord && (character == ' ' || char.IsPunctuation(character)))
            {
                // After "Hi, " the comma adds the closing and both pauses; the space adds nothing,
                // as the word has already ended.
                actions.AddRange(MouthAnimAction.CloseMouth, MouthAnimAction.Pause);
                if (character != ' ')
                    actions.Add(MouthAnimAction.LongPause);
                isInWord = false;
            }
        }
        return actions;
    }

    private static MouthAnimAction[] GetLetterActions(bool startsWord, bool endsSyllable) =>
        startsWord ? [MouthAnimAction.OpenMouth]
        : endsSyllable ? [MouthAnimAction.VariateOpenMouth, MouthAnimAction.MiniPause]
        : [MouthAnimAction.MiniVariateOpenMouth, MouthAnimAction.MicroPause];
}
