namespace Wobblix;

/// <summary>Pictures that come from the web.</summary>
public static class WebPicture
{
    /// <summary>A routine that fetches a picture and hands it on. A failure is only logged, so a default picture stays.</summary>
    public static IEnumerator<Wait> Load(string address, Action<Picture> use)
    {
        Fetch request = Web.Get(address);
        yield return request.Finished;
        if (request.Bytes is { } bytes && Device.DecodePicture(bytes) is { } picture)
        {
            use(picture);
        }
        else
        {
            Log.Info($"No picture from {address}: {request.Error ?? "the answer is no image."}");
        }
    }
}
