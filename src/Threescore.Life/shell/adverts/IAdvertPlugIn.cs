namespace Threescore.Life.Shell;

/// <summary>Whatever shows the adverts.</summary>
public interface IAdvertPlugIn
{
    void ShowAdInt();

    /// <summary>Shows a rewarded video. Only one that is watched to its end calls <paramref name="videoCallBack"/>.</summary>
    void ShowAdVideo(Action videoCallBack);

    void showExitPopUp();
}
