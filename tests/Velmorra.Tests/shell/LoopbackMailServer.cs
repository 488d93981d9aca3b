using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;
using SmtpServer.Storage;
using Velmorra.Desktop;
using SmtpResponse = SmtpServer.Protocol.SmtpResponse;

namespace Velmorra.Tests;

/// <summary>A real SMTP server on this machine, with a certificate from an authority of its own.</summary>
internal sealed class LoopbackMailServer : IDisposable
{
    public const string Account = "kitchen";
    public const string Password = "hunter2";

    /// <summary>Only a hang takes this long. A busy machine may take seconds over what an idle one does at once.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    private readonly CancellationTokenSource stop = new();
    private readonly X509Certificate2 authority;

    /// <param name="certifiedName">Without one the server offers no STARTTLS, and takes a login in the clear.</param>
    public LoopbackMailServer(string? certifiedName)
    {
        using var authorityKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test Authority", authorityKey, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        authority = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // The system picks the port as the server starts to listen, so that nothing else can have taken it.
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, 0)).AuthenticationRequired();
            _ = certifiedName is null ? endpoint.AllowUnsecureAuthentication() : endpoint.Certificate(Issue(certifiedName));
        });
        var listening = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var listeners = new EndpointListenerFactory();
        listeners.EndpointStarted += (_, started) => listening.TrySetResult(((IPEndPoint)started.LocalEndPoint).Port);
        var services = new ServiceProvider();
        services.Add((IMessageStore)new Desk(this));
        services.Add((IUserAuthenticator)new Desk(this));
        services.Add((IEndpointListenerFactory)listeners);
        var running = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token);

        // A server that fails to start says why, rather than leave the test to wait.
        _ = running.ContinueWith(ended => listening.TrySetException(ended.Exception ?? new Exception("The server ended.")));
        Port = listening.Task.WaitAsync(LongestWait).GetAwaiter().GetResult();
    }

    public int Port { get; }

    public ConcurrentQueue<MimeMessage> Received { get; } = [];

    public bool SawLogin { get; private set; }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>The program's mailer, as it would be on a system whose one root is this server's authority.</summary>
    public IMailer TrustingMailer(ISettings settings, ILog log) => new Mailer(settings, log, authority);

    public void Dispose() => stop.Cancel();

    private X509Certificate2 Issue(string name)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={name}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(name);
        request.CertificateExtensions.Add(names.Build());
        using var issued = request.Create(authority, authority.NotBefore, authority.NotAfter, [1]);

        // Windows serves TLS only with a key that has been through a file format.
        return X509CertificateLoader.LoadPkcs12(issued.CopyWithPrivateKey(key).Export(X509ContentType.Pkcs12), null);
    }

    // A class apart, because the library disposes of these after each use.
    private sealed class Desk(LoopbackMailServer server) : IMessageStore, IUserAuthenticator
    {
        public Task<bool> AuthenticateAsync(ISessionContext context, string user, string password, CancellationToken token)
        {
            server.SawLogin = true;
            return Task.FromResult(user == Account && password == Password);
        }

        public Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken token)
        {
            server.Received.Enqueue(MimeMessage.Load(new MemoryStream(buffer.ToArray()), token));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }

    private sealed class Mailer(ISettings settings, ILog log, X509Certificate2 root) : SmtpMailer(settings, log, LongestWait)
    {
        protected override SmtpClient NewClient() => new Client(root);
    }

    private sealed class Client(X509Certificate2 root) : SmtpClient
    {
        protected override SslClientAuthenticationOptions GetSslClientAuthenticationOptions(
            string host, RemoteCertificateValidationCallback callback)
        {
            var options = base.GetSslClientAuthenticationOptions(host, callback);
            options.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { root },
                RevocationMode = X509RevocationMode.NoCheck,
            };
            return options;
        }
    }
}
