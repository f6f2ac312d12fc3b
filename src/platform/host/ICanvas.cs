namespace Wobblix.Platform;

/// <summary>Takes one frame, back to front, on a screen of 1920 x 1080 pixels.</summary>
public interface ICanvas
{
    /// <summary>How many of the window's real pixels one pixel of the screen covers.</summary>
    float Magnification => 1;

    /// <summary>Keeps what follows inside a part of the screen.</summary>
    void Confine(Box area);

    /// <summary>Says that a sheet lies just out of view, so that it can be loaded before it is drawn.</summary>
    void Expect(Sheet sheet) { }

    /// <param name="glows">Adds its light to what is behind it, instead of covering it.</param>
    void Draw(Sheet sheet, in Quad quad, bool glows);
}
