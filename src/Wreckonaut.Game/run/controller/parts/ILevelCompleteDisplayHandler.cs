using Script.Base;

namespace Script.GamePlay;

/// <summary>The results screen as the run opens it.</summary>
public interface ILevelCompleteDisplayHandler
{
    event Action OnNextLevelSelected;

    void Init(Context context, bool starCarDestroyed);
}
