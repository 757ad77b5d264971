using System.Runtime.CompilerServices;
using Slingpop.Engine.Net;

namespace TavrinGM.Utils;

/// <summary>Lets game code <c>await</c> a request. It goes on inside the frame in which the request ends.</summary>
public static class ExtensionMethods
{
    public static TaskAwaiter<WebReply> GetAwaiter(this WebCall call)
    {
        var completion = new TaskCompletionSource<WebReply>();
        if (call.IsDone)
            completion.SetResult(call.Reply);
        else
            call.Completed += completion.SetResult;
        return completion.Task.GetAwaiter();
    }
}
