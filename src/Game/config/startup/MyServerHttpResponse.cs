namespace Marrowleaf.Game.qmUtil;

/// <summary>The outcome of one request to the game's server.</summary>
/// <param name="Sucess">The request ended in time and without an error.</param>
/// <param name="Text">The reply's body; empty after a failure.</param>
public sealed record MyServerHttpResponse(bool Sucess, string Text)
{
    /// <summary>A routine for its owner to run: it sends a GET request and hands over the outcome.</summary>
    public static IEnumerator<Wait> Fetch(Component owner, string url, Action<MyServerHttpResponse> handler)
    {
        var request = new HttpGet(url);
        return MonoBeahaviorUtil.DoHttpRequest(
            owner, request, succeeded => handler(new MyServerHttpResponse(succeeded, succeeded ? request.Text : "")));
    }
}
