namespace Marrowleaf.Game.qmUtil;

/// <summary>
/// Routines that wait for one HTTP request and call back once, with true for success. The reply can be read inside the
/// callback only: the request is released afterwards, and also when the routine is stopped.
/// </summary>
public static class MonoBeahaviorUtil
{
    private const float DefaultTimeOut = 4;

    /// <summary>Waits up to four seconds for a request.</summary>
    /// <param name="owner">The component on which the caller runs the routine.</param>
    public static IEnumerator<Wait> DoHttpRequest(Component owner, HttpGet request, Action<bool> action)
    {
        return DoServerRequest(request, LogAndCallBack, DefaultTimeOut);

        void LogAndCallBack(bool succeeded)
        {
            Log.Info("request end");
            action(succeeded);
        }
    }

    /// <summary>Sends a request and waits for it for up to <paramref name="timeOut"/> seconds of frame time.</summary>
    public static IEnumerator<Wait> DoServerRequest(HttpGet request, Action<bool> action, float timeOut)
    {
        using (request)
        {
            request.Send();
            var waited = 0f;
            while (!request.IsDone && waited <= timeOut)
            {
                waited += Time.Delta;
                yield return Wait.Frame;
            }

            action(request.IsDone && request.Error.Length == 0);
        }
    }
}
