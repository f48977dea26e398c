namespace Corvane.Helpers.Collections;

/// <summary>Random picks from dictionaries.</summary>
public static class DictionaryHelpers
{
    /// <summary>The key of a random entry. The dictionary must not be empty.</summary>
    public static TKey GetARandomElement<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary.Keys.ElementAt(Rng.Range(0, dictionary.Count));
}
