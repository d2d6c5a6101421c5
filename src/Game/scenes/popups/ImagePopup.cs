namespace Tamsel;

/// <summary>The message popup with one or more pictures that the player pages through.</summary>
public class ImagePopup : CommonPopup
{
    public void Init(string title, string desc, List<string> pathList, LoadType load) => throw new NotImplementedException();

    public void Init(string title, string desc, string yes, string no, List<string> pathList, LoadType load) =>
        throw new NotImplementedException();

    public void Init(string title, string desc, string yes, string no, string name, string path, LoadType load) =>
        throw new NotImplementedException();
}
