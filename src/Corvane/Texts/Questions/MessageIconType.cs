/*
 * Kinds of picture a Message can carry; QuestionIcons.Of turns each into a symbol and a colour.
 */
namespace Corvane.Texts.Questions;

/// <summary>The picture above a question.</summary>
public enum MessageIconType
{
    Save,
    Open,
    New,
    Quit,
    Delete,
    Replace,
    Info,
    Logo,
    Gift,
    Help,
    Warning,
    Tool,
    NoInternet,
    Wifi,
    Cube,
    Rating,
    SaveWithPic,
    Light,
}
