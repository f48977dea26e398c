namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Whether one colour or several are in use.</summary>
public enum ColorModeEnum
{
    SingleColor = 0,
    MultiColorGenerate = 1,
    MultiColorObject = 2,
}
