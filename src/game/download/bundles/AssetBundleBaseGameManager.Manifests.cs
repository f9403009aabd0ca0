/*
 * Loads the main manifest and then the resources manifest by request, and declares the manager
 * ready only when it has both. RequestWithPrompt runs each request, and its accept callback stores
 * the parsed result, so a null manifest afterwards tells PreloadInitialFiles to report an error
 * and stop.
 */
using System.Collections;

namespace Pindora.Game.Download;

public abstract partial class AssetBundleBaseGameManager<T>
{
    private const int NotFound = 404;

    /// <summary>A second way to load the manifests from the live root: by request, offering the player a retry after a failure.</summary>
    public IEnumerator PreloadInitialFiles()
    {
        // The manifest is taken inside the callback because the request is disposed as soon as
        // RequestWithPrompt moves on.
        yield return RequestWithPrompt(
            () => new AssetBundleWebRequest(ResRoot + BundleCommon.MAIN_MANIFEST_FILE_NAME),
            request => (MainManifest = AssetBundleManifest.TakeFrom(request.Bundle)) != null);
        if (MainManifest == null)
        {
            Log.Error("Unknown Error loading AssetBundle");
            Log.Error("Not Main AssetBundle Loaded");
            Error(emErrorCode.LoadMainManifestFailed);
            yield break;
        }

        yield return RequestWithPrompt(
            () => WebRequest.Get(ResRoot + BundleCommon.RESOURCES_MANIFEST_FILE_NAME),
            request => (ResourcesManifest = ResourcesManifest.LoadContent(request.Text)) != null);
        if (ResourcesManifest == null)
        {
            Log.Error("Not ResourcesManifest Loaded");
            Error(emErrorCode.LoadResourcesManiFestFailed);
            yield break;
        }

        // Comes last because other methods take IsReady as leave to use the manifests.
        BecomeReady(ResourcesManifest, BundleCommon.MAIN_PACK_NAME);
    }

    /// <summary>Repeats a request until its answer is accepted, the file proves missing, or the player gives up.</summary>
    private static IEnumerator RequestWithPrompt<TRequest>(Func<TRequest> make, Predicate<TRequest> accept) where TRequest : WebRequest
    {
        bool? retry;
        do
        {
            using TRequest request = make();
            request.Send();
            yield return Wait.Until(() => request.IsDone);
            if (request.Error != null)
                Log.Error(request.ResponseCode == NotFound ? "404: " + request.Url : $"{request.Url}  Error\n{request.Error}");
            // An answer that arrives but cannot be parsed also leads to the prompt. Without a
            // handler there is just one attempt.
            if ((request.Error == null && accept(request)) || request.ResponseCode == NotFound || OnClickRetry == null)
                yield break;

            // Null stands for "not answered yet", so it must be reset before each prompt, or the
            // wait would end at once on the previous answer.
            retry = null;
            OnClickRetry(answer => retry = answer);
            yield return Wait.Until(() => retry != null);
            Log.Warning("Retry ---> :" + request.Url);
        }
        while (retry == true);
    }
}
