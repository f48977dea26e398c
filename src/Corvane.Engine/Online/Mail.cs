using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Corvane.Engine.Online;

/// <summary>E-mail, through the player's own mail program or the publisher's server.</summary>
public static class Mail
{
    private const int TimeoutMilliseconds = 30_000;

    // Mail programs refuse links much longer than this.
    private const int LongestLinkedBody = 1500;

    /// <summary>Whether a server and a login are set.</summary>
    public static bool CanSend => ServiceSettings.Has("SMTP_HOST") && ServiceSettings.Has("SMTP_ACCOUNT");

    /// <summary>Opens the player's mail program on a new message; a long body is cut short. False when none opened.</summary>
    public static bool Compose(string recipient, string subject, string body) =>
        Runtime.Host.OpenLink(
            $"mailto:{recipient}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body[..Math.Min(body.Length, LongestLinkedBody)])}"
        );

    /// <summary>Sends a message over TLS on a worker thread. The task gives null, or why it failed.</summary>
    public static Task<string?> Send(string recipient, string subject, string body, string? attachmentPath)
    {
        var (host, account, password) = (
            ServiceSettings.Get("SMTP_HOST"),
            ServiceSettings.Get("SMTP_ACCOUNT"),
            ServiceSettings.Get("SMTP_PASSWORD")
        );
        var port = int.TryParse(ServiceSettings.Get("SMTP_PORT"), out var chosen) ? chosen : 587;
        return Task.Run(async () =>
        {
            try
            {
                using var message = Write(account, recipient, subject, body, attachmentPath);
                using var client = new SmtpClient { Timeout = TimeoutMilliseconds };
                await client.ConnectAsync(host, port, SecureSocketOptions.StartTls);
                await client.AuthenticateAsync(account, password);
                await client.SendAsync(message);
                await client.DisconnectAsync(quit: true);
                return null;
            }
            catch (Exception exception)
            {
                // A server's own words can repeat the login.
                return exception.GetType().Name;
            }
        });
    }

    private static MimeMessage Write(
        string sender,
        string recipient,
        string subject,
        string body,
        string? attachmentPath
    )
    {
        var content = new BodyBuilder { TextBody = body };
        if (attachmentPath is not null)
            content.Attachments.Add(attachmentPath);
        return new([MailboxAddress.Parse(sender)], [MailboxAddress.Parse(recipient)], subject, content.ToMessageBody());
    }
}
