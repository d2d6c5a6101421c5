namespace Vorlane;

/// <summary>The device's way of passing a picture with a text to another application.</summary>
public interface IShareSheet
{
    /// <param name="imagePath">A picture file in the data folder.</param>
    /// <param name="onComplete">Called in the frame loop once the sheet has closed, with whether the picture was passed on.</param>
    void Share(string imagePath, string text, string link, Action<bool> onComplete);
}
