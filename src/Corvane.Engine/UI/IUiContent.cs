namespace Corvane.Engine.UI;

/// <summary>A component that knows how much room its content needs.</summary>
internal interface IUiContent
{
    float MeasureWidth();
    float MeasureHeight(float width);
}
