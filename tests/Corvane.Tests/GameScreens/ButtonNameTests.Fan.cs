using System.Collections;

namespace Corvane.Tests.GameScreens;

public sealed partial class ButtonNameTests
{
    /// <summary>
    /// Names that just fill the window along their row have no room to move either way, which rounding sometimes made
    /// a little less than none: laying them out then threw, as the window was resized under a fanned-out row.
    /// </summary>
    [Fact]
    public void NamesThatJustFillTheWindowAreLaidOut()
    {
        var layouts = typeof(InGameUIHandler)
            .Assembly.GetType("Corvane.UI.InGame.Names.ButtonNameFan")!
            .GetMethod("Layouts")!;
        const float gap = 6;
        for (var room = 300f; room < 1300; room += 0.7f)
        {
            object[] arguments =
            [
                new[] { new Rect(room * 0.37f, 10, 40, 40) },
                new[] { new Vector2(room - 2 * gap, 20) },
                Vector2.UnitX,
                1f,
                new Vector2(room, 720),
                Array.Empty<Rect>(),
                gap,
                2f,
            ];
            var laidOut = ((IEnumerable)layouts.Invoke(null, arguments)!).Cast<object>();
            Assert.NotNull(laidOut.FirstOrDefault());
        }
    }
}
