using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The grid a map row lays its buttons out with. Buttons switched off (past the last level) leave
/// the grid, so the cells close up from the left; <see cref="MySetDirty"/> lays the row out at once
/// after such a change, for code that reads the buttons' places in the same frame.
/// </summary>
public sealed class MyGridGroup : GridLayout
{
    public void MySetDirty() => Node.GetComponent<UIRect>()?.ForceRebuild();
}
