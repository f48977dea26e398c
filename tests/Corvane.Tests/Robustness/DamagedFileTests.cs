using System.Diagnostics;

namespace Corvane.Tests.Robustness;

/// <summary>
/// Files with random damage load or are refused; none throws, hangs, eats the memory or touches a file outside the
/// data folder.
/// </summary>
public sealed class DamagedFileTests
{
    private const long MostBytes = 1L << 30;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly byte[][] NastyValues =
    [
        BitConverter.GetBytes(-1),
        BitConverter.GetBytes(int.MaxValue),
        BitConverter.GetBytes(0),
        BitConverter.GetBytes(float.NaN),
        BitConverter.GetBytes(1e30f),
        "../"u8.ToArray(),
        "9999999"u8.ToArray(),
        "-1"u8.ToArray(),
    ];

    private readonly Random random = new(1);

    [Theory]
    [InlineData(120)]
    [InlineData(6000, Explicit = true)]
    public void Creations(int files)
    {
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        fence.Watch(game.Host.DataFolder);
        game.Build.ParentAndChild();
        game.Park("A_Duck", 2, 0);
        game.SaveDirectly("Sound");
        var sound = File.ReadAllBytes(game.DataPath("Creations/Sound.vk3"));
        var outcomes = new HashSet<bool>();

        Try(
            game,
            files,
            () =>
            {
                File.WriteAllBytes(game.DataPath("Creations/Damaged.vk3"), Damage(sound));
                var isLoaded = game.OpenDirectly("Damaged");
                outcomes.Add(isLoaded);
                game.Step(3);
                if (!isLoaded)
                    game.Answer(AnswerSide.MiddleAnswer);
            }
        );

        Assert.Equal(2, outcomes.Count);
        fence.AssertUntouched();
    }

    [Theory]
    [InlineData("Configuration*", 10)]
    [InlineData("Preferences*", 10)]
    [InlineData("Configuration*", 1000, Explicit = true)]
    [InlineData("Preferences*", 1000, Explicit = true)]
    public void Settings(string pattern, int files)
    {
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        fence.Watch(game.Host.DataFolder);
        game.Quit();
        var anyCase = new EnumerationOptions
        {
            MatchCasing = MatchCasing.CaseInsensitive,
            RecurseSubdirectories = true,
        };
        var path = Assert.Single(Directory.GetFiles(game.Host.DataFolder, pattern, anyCase));
        var sound = File.ReadAllBytes(path);

        Try(
            game,
            files,
            () =>
            {
                File.WriteAllBytes(path, Damage(sound));
                game.StartAfresh();
                game.Launch();
            }
        );
        fence.AssertUntouched();
    }

    [Theory]
    [InlineData(100)]
    [InlineData(2000, Explicit = true)]
    public void Pictures(int files)
    {
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        fence.Watch(game.Host.DataFolder);
        var picture = Texture.Generate(24, 16, (x, y) => new(x / 24f, y / 16f, 0.5f));
        byte[][] sound = [picture.EncodePng(), picture.EncodeJpeg()];
        game.Host.PictureToPick = game.DataPath("Picked.png");

        Try(
            game,
            files,
            () =>
            {
                File.WriteAllBytes(game.Host.PictureToPick, Damage(sound[random.Next(2)]));
                ScenesManager.Instance.BackgroundSelectionScene.LoadPictureButtonClick();
                game.Step(3);
            }
        );
        fence.AssertUntouched();
    }

    private static void Try(GameDriver game, int times, Action load)
    {
        for (var attempt = 0; attempt < times; attempt++)
        {
            var (watch, bytes) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes());
            load();
            foreach (var thrown in game.TakeErrors().Where(error => error.Type == LogType.Exception))
                Assert.Fail($"File {attempt}: {thrown.StackTrace}");
            Assert.True(watch.Elapsed < Patience, $"File {attempt} took {watch.Elapsed}.");
            Assert.InRange(GC.GetTotalAllocatedBytes() - bytes, 0, MostBytes);
        }
    }

    private byte[] Damage(byte[] sound)
    {
        if (random.Next(10) == 0)
            return sound[..random.Next(sound.Length)];
        var bytes = (byte[])sound.Clone();
        for (var blows = random.Next(1, 4); blows > 0; blows--)
        {
            var value = random.Next(2) == 0 ? [(byte)random.Next(256)] : NastyValues[random.Next(NastyValues.Length)];
            var place = random.Next(bytes.Length - value.Length);
            // Numbers lie on multiples of four.
            value.CopyTo(bytes, value.Length == 4 ? place & ~3 : place);
        }
        return bytes;
    }
}
