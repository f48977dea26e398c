namespace Corvane.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ValuesSurviveACrashASecondLater()
    {
        Preferences.SetInt("Count", -3);
        Preferences.SetFloat("Volume", 0.25f);
        engine.Run(1.1f);

        engine.StartAfresh();

        Assert.Equal((-3, 0.25f), (Preferences.GetInt("Count"), Preferences.GetFloat("Volume")));
    }

    [Theory]
    [InlineData("{\"Count\": ")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAside(string content)
    {
        var path = Path.Combine(engine.Host.DataFolder, "preferences.json");
        File.WriteAllText(path, content);

        Assert.Equal(7, Preferences.GetInt("Count", 7));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }
}
