namespace Corvane.Engine.Online;

/// <summary>What came of a web request.</summary>
/// <param name="Error">Null on success. It never quotes the address, which can hold a token.</param>
/// <param name="Date">The server's clock, as local time.</param>
public sealed record WebAnswer(string? Error, string Body = "", DateTime? Date = null)
{
    /// <summary>Whether the server answered, and with no error status.</summary>
    public bool Succeeded => Error is null;
}
