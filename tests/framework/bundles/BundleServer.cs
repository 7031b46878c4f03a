/*
 * Serves packed bundles over HTTPS from a loopback port, so that tests can watch real downloads
 * and disturb them. Publish fills a dictionary of files and repacks the manifest; the constructor
 * starts the listener and a background loop, which hands each accepted socket to Serve, and Serve
 * reads one request line and lets Answer write the reply. Tests steer the replies through Faults
 * and read Requested afterwards; these collections are concurrent because replies run beside the
 * test's own thread. Dispose cancels the loop and the stalled answers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Forecourt.Bundles;
using Forecourt.Providers.Http;

namespace Forecourt.Tests.Framework.Bundles;

/// <summary>An HTTPS server on loopback that holds a set of bundles, and misbehaves when told to.</summary>
public sealed class BundleServer : IDisposable
{
    public const string Manifest = "AndroidBundles";
    public const string Common = "nonlanguage.locale";
    public const string English = "english.locale";
    public const string Russian = "russian.locale";

    /// <summary>
    /// Shared by all instances in the process, so one TrustingClient can talk to two servers at
    /// once.
    /// </summary>
    private static readonly X509Certificate2 certificate = MakeCertificate();

    /// <summary>
    /// Port 0 lets the system pick a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, byte[]> files = [];

    public BundleServer()
    {
        Publish(Common, SampleAssets.Sound("Horn"));
        Publish(English, SampleAssets.Sound("Hello"));
        Publish(Russian, SampleAssets.Sound("Privet"));
        listener.Start();
        _ = Task.Run(Listen);
    }

    public enum Fault
    {
        None,
        Stall,
        Cut,
        Garbage,
        Oversized,
        Error,
        NotFound,
    }

    /// <summary>
    /// The endpoint holds the chosen port only after the listener has started, which the
    /// constructor sees to.
    /// </summary>
    public Uri Address => new($"https://{listener.LocalEndpoint}/site");
    /// <summary>
    /// Keyed by file name and read at each request, so a change takes effect from the next request
    /// on. A name without an entry counts as None.
    /// </summary>
    public ConcurrentDictionary<string, Fault> Faults { get; } = [];

    /// <summary>The names of the files asked for, in order.</summary>
    public ConcurrentQueue<string> Requested { get; } = [];

    /// <summary>A client that checks certificates as usual, with these servers' own as its only authority.</summary>
    public static WebHttp TrustingClient()
    {
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            CustomTrustStore = { certificate },
            RevocationMode = X509RevocationMode.NoCheck,
        };
        return new WebHttp(handler);
    }

    public void Publish(string name, params (string, byte[])[] assets)
    {
        files[name] = BundlePacker.Pack(assets);
        // From the second call on, the manifest is itself among the files, so it is left out of
        // its own contents. It is packed after the bundle is stored and therefore covers the new
        // content.
        files[Manifest] = BundlePacker.PackManifest(files.Where(file => file.Key != Manifest).ToDictionary());
    }

    public int TimesAsked(string name) => Requested.Count(asked => asked == name);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Bundle tests", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Address names the host by its IP, so the certificate must carry that IP for the client's
        // name check to pass.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Both the key and the first certificate are disposed on return; exporting and loading
        // again gives a certificate that keeps its private key beyond that.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private async Task Listen()
    {
        // Serve is not awaited, so a stalled answer does not hold up the next connection.
        // Cancelling makes the accept throw, which ends this discarded task.
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptSocketAsync(closing.Token));
    }

    private async Task Serve(Socket socket)
    {
        // The streams own the socket, so leaving this method closes the connection. For Cut, that
        // is how the client learns that no more bytes will come.
        await using var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            using var reader = new StreamReader(stream, leaveOpen: true);
            // "GET /site/AndroidBundles/town HTTP/1.1" splits into three parts and yields the name
            // "town". Other request lines get no answer and are not recorded.
            if ((await reader.ReadLineAsync())?.Split(' ') is ["GET", var path, _])
                await Answer(stream, path.Replace($"/site/{Manifest}/", ""));
        }
        catch (Exception error) when (error is IOException or AuthenticationException or OperationCanceledException)
        {
            // The client has hung up, or the test is over.
        }
    }

    private async Task Answer(Stream stream, string name)
    {
        Requested.Enqueue(name);
        // A name that was never published gives NotFound, whatever Faults says about it.
        var fault = files.TryGetValue(name, out byte[]? file) ? Faults.GetValueOrDefault(name) : Fault.NotFound;
        file ??= [];
        // For a file of 1000 bytes, Stall and Cut announce 1000 and send 500, Garbage sends 1000
        // zeros, and Oversized announces int.MaxValue but sends the real 1000.
        var (status, length, body) = fault switch
        {
            Fault.Stall or Fault.Cut => (200, file.Length, file[..(file.Length / 2)]),
            Fault.Garbage => (200, file.Length, new byte[file.Length]),
            Fault.Oversized => (200, int.MaxValue, file),
            Fault.Error => (500, 0, []),
            Fault.NotFound => (404, 0, []),
            _ => (200, file.Length, file),
        };
        string head = $"HTTP/1.1 {status} Status\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        // Keeps the connection open with half the body sent until Dispose cancels; this wait is
        // what sets Stall apart from Cut.
        if (fault == Fault.Stall)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }
}
