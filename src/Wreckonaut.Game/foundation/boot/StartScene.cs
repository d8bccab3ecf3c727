using System.Collections;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The boot manager: loads the title scene in the background and lets it activate once both
/// holds are released (one for a login, one for the scene's own load).
/// </summary>
public sealed class StartScene : Manager<StartScene>
{
    public const string LevelName = "TitleScreen";

    private AuthenticationManager? _authenticationManager;
    private DataManager? _dataManager;
    private GameSaveManager? _gameSaveManager;
    private SceneLoadOperation? _loadSceneAsyncOperation;
    private int _asyncOperationCount = 2;
    private bool _sceneLoaded;

    internal int AsyncOperationCount => _asyncOperationCount;
    internal SceneLoadOperation? LoadOperation => _loadSceneAsyncOperation;

    public override void Init(Context context)
    {
        _authenticationManager = context.Get<AuthenticationManager>();
        _dataManager = context.Get<DataManager>();
        _gameSaveManager = context.Get<GameSaveManager>();
        StartRoutine(LoadSceneAsync());
        // The login service is inert, so its hold is released here.
        ActivateScene();
    }

    public IEnumerator LoadSceneAsync()
    {
        _loadSceneAsyncOperation = SceneManager.LoadAsync(LevelName);
        _loadSceneAsyncOperation.AllowSceneActivation = false;
        while (!_loadSceneAsyncOperation.IsDone)
        {
            if (_loadSceneAsyncOperation.Progress >= 0.9f && !_sceneLoaded)
            {
                _sceneLoaded = true;
                ActivateScene();
            }
            yield return null;
        }
    }

    /// <summary>Releases one hold; the scene may activate when the count goes from 1 to 0.</summary>
    public void ActivateScene()
    {
        _asyncOperationCount--;
        if (_asyncOperationCount == 0 && _loadSceneAsyncOperation != null)
            _loadSceneAsyncOperation.AllowSceneActivation = true;
    }

    /// <summary>Completion of a login: a failed one releases its hold; a good one adopts the identity.</summary>
    public void OnAuthenticateComplete(CustomAuthenticationResponse? response)
    {
        if (response == null || response.HasErrors)
        {
            ActivateScene();
            return;
        }
        if (_dataManager != null && _dataManager.SocialId != response.SocialId)
            _dataManager.SocialId = response.SocialId;
    }

    /// <summary>
    /// Completion of a load of the record from a remote copy: a failed one releases its hold; a good
    /// one synchronises and then applies the record and releases the hold.
    /// </summary>
    public void OnLoadFromDatabaseComplete(bool success)
    {
        if (!success || _gameSaveManager == null)
        {
            ActivateScene();
            return;
        }
        var saves = _gameSaveManager;
        saves.SyncSave(() =>
        {
            _dataManager?.ApplyGameSave(saves.CurrentSave);
            ActivateScene();
        });
    }
}
