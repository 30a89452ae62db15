namespace Quorvel.Core;

/// <summary>The popup that tells of a newer version.</summary>
public interface IUpdateNotifyPopupView
{
    void Show(Action<UpdateNotifyHelper.EResult> onClose);

    void Hide();
}

/// <summary>Where the update popup's prefab is registered.</summary>
public sealed record UpdateNotifySettings(string ViewPrefabPath)
{
    public const string ResourcePath = "Quorvel/UpdateNotifySettings";

    public static UpdateNotifySettings? Load() => World.Current.Assets.Load<UpdateNotifySettings>(ResourcePath);
}

/// <summary>Shows the one update popup, which is made at its first use and kept.</summary>
public static class UpdateNotifyHelper
{
    private static IUpdateNotifyPopupView? _view;

    public enum EResult
    {
        Update = 1,
        NotNow = 2,
    }

    public static bool IsVisiblePopup { get; private set; }

    /// <summary>Answers <see cref="EResult.NotNow"/> at once if the popup is up already or cannot be made.</summary>
    public static void ShowPopup(Action<EResult>? onHide)
    {
        if (IsVisiblePopup || (_view ??= LoadView()) is not { } view)
        {
            onHide?.Invoke(EResult.NotNow);
            return;
        }
        IsVisiblePopup = true;
        view.Show(result =>
        {
            IsVisiblePopup = false;
            onHide?.Invoke(result);
        });
    }

    public static void HidePopup()
    {
        if (IsVisiblePopup)
            _view?.Hide();
    }

    private static IUpdateNotifyPopupView? LoadView()
    {
        if (UpdateNotifySettings.Load() is not { ViewPrefabPath: var path })
            return Fail("셋팅 로드에 실패했습니다.");
        if (path.Length == 0)
            return Fail("셋팅에 프리팹 경로가 없습니다.");
        if (World.Current.Assets.Load<Prefab>(path)?.Build() is not { } tree)
            return Fail($"뷰 프리팹 로드에 실패했습니다. 경로 : {path}");
        if (tree.Get<IUpdateNotifyPopupView>() is not { } view)
            return Fail($"뷰에서 IUpdateNotifyPopupView 를 찾지 못했습니다. 경로 : {path}");
        tree.KeepAcrossScenes = true;
        tree.SetActive(true);
        return view;

        static IUpdateNotifyPopupView? Fail(string reason)
        {
            Log.Error($"[UpdateNotifyHelper.TryLoadView] {reason}");
            return null;
        }
    }
}
