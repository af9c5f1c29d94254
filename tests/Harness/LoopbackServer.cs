using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CatnapInn.Harness;

/// <summary>A real HTTP server on a free port of this machine. Paths that it was not told to serve answer 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int PortAttempts = 10;

    private readonly HttpListener _listener = Listen();
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, Task>> _routes = new();
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly TaskCompletionSource _closing = new();
    private readonly string _origin;

    public LoopbackServer()
    {
        _origin = _listener.Prefixes.Single().TrimEnd('/');
        Task.Run(Accept);
    }

    /// <summary>The paths asked for so far, in order.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>The address of a path that starts with a slash.</summary>
    public string Url(string path = "/") => _origin + path;

    /// <summary>Answers a path with a text. Like the other forms, it returns the path's address.</summary>
    public string Serve(string path, string text, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(text), status);

    public string Serve(string path, byte[] body, int status = 200) => Serve(path, context =>
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength64 = body.Length;
        return context.Response.OutputStream.WriteAsync(body).AsTask();
    });

    /// <summary>Answers on another thread. The response is closed afterwards, and aborted when the handler throws.</summary>
    public string Serve(string path, Func<HttpListenerContext, Task> answer)
    {
        _routes[path] = answer;
        return Url(path);
    }

    /// <summary>Accepts requests for a path and never answers them.</summary>
    public string Stall(string path) => Serve(path, _ => _closing.Task);

    /// <summary>Answers a path with one byte after another, a pause between them, until the server closes.</summary>
    public string Drip(string path, TimeSpan pause) => Serve(path, async context =>
    {
        context.Response.ContentLength64 = long.MaxValue;
        while (!_closing.Task.IsCompleted)
        {
            await context.Response.OutputStream.WriteAsync(new byte[1]);
            await Task.WhenAny(Task.Delay(pause), _closing.Task);
        }
    });

    public void Dispose()
    {
        _listener.Close();
        _closing.TrySetResult();
    }

    // The listener can't choose a port itself, and another process may take the one that was just found free.
    private static HttpListener Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{FreePort()}/" } };
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < PortAttempts)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Ends with the failure of the wait that closing the listener cuts short.</summary>
    private async Task Accept()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var path = Uri.UnescapeDataString(context.Request.Url!.AbsolutePath);
        _requests.Enqueue(path);
        try
        {
            if (_routes.TryGetValue(path, out var answer)) await answer(context);
            else context.Response.StatusCode = (int)HttpStatusCode.NotFound;
            context.Response.Close();
        }
        catch (Exception)
        {
            context.Response.Abort();
        }
    }
}
