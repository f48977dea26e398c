namespace Corvane.Texts.Names;

/// <summary>Converts between a gender and its stored number.</summary>
public static class GenderConverter
{
    public static Gender ConvertSavedIntToGender(int saved) => (Gender)saved;

    public static int ConvertGenderToSavedInt(Gender gender) => (int)gender;
}
