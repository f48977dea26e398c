/*
 * Base of the interface tests: the driver starts the engine before the canvas is made, and Dispose
 * ends it after each test.
 */
namespace Corvane.Engine.Tests.UI;

/// <summary>A fresh engine with an empty canvas.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        Driver = new();
        Canvas = UiCanvas.Create("Canvas");
    }

    protected EngineDriver Driver { get; }
    protected UiCanvas Canvas { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Driver.Dispose();
    }
}
