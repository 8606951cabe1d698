/*
 * Listens on a loopback port in a background thread and answers each request with the raw bytes
 * stored for its path, so a test can send answers that are broken, short or endless. Serve may
 * replace an answer at any time, and Requests counts what has been asked for. The test and the
 * listening thread share the collections, which is why they are concurrent.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plumora.Sdk.Tests;

/// <summary>A web server on this machine whose answers a test writes byte for byte.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url gives a usable address only once the
    /// listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, (byte[] Bytes, bool Stalls)> answers = [];
    readonly ConcurrentQueue<string> requests = [];
    readonly ConcurrentQueue<TcpClient> connections = [];

    public LoopbackServer(string values = "{}")
    {
        Serve("values", values);
        listener.Start();
        new Thread(Listen) { IsBackground = true }.Start();
    }

    public string Url(string path) => $"http://{listener.LocalEndpoint}/{path}";

    /// <summary>
    /// Requests answered with 404 count as well.
    /// </summary>
    public int Requests(string path) => requests.Count(each => each == path);

    public void Serve(string path, string body, int status = 200, string headers = "") =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, headers);

    /// <param name="stalls">Keeps the connection open after the body, so that it never ends.</param>
    public void Serve(string path, byte[] body, int status = 200, string headers = "", bool stalls = false) =>
        answers[path] =
            ([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n{headers}\r\n"), .. body], stalls);

    public void Dispose()
    {
        // Closing the listener makes the waiting accept throw, which ends the background thread.
        listener.Dispose();
        foreach (var connection in connections)
        {
            connection.Dispose();
        }
    }

    void Listen()
    {
        try
        {
            while (true)
            {
                Answer(listener.AcceptTcpClient());
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The server has been disposed.
        }
    }

    void Answer(TcpClient connection)
    {
        // Queued before the first read, so that Dispose can also close a connection that is still
        // waiting or stalled.
        connections.Enqueue(connection);
        try
        {
            var reader = new StreamReader(connection.GetStream());
            // "GET /values HTTP/1.1" gives "values"; a connection closed without a line gives an
            // empty path.
            var path = reader.ReadLine()?.Split(' ')[1][1..] ?? "";
            while (reader.ReadLine() is { Length: > 0 })
            {
            }

            // Recorded before the answer goes out, so a client that has its answer has already
            // been counted.
            requests.Enqueue(path);
            var (bytes, stalls) = answers.GetValueOrDefault(path, ("HTTP/1.1 404 -\r\n\r\n"u8.ToArray(), false));
            connection.GetStream().Write(bytes);
            if (!stalls)
            {
                connection.Dispose();
            }
        }
        catch (IOException)
        {
            // The client has had enough.
        }
    }
}
