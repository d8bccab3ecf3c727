namespace Wreckonaut.Engine.UI;

/// <summary>A component that knows how big its node wants to be (text, a layout group).</summary>
public interface ILayoutSource
{
    float PreferredWidth();
    float PreferredHeight(float width);
}

/// <summary>
/// A component the canvas consults while laying its node out: before the children are placed
/// (a layout group arranges them) and after (a scroll view keeps its content in range).
/// </summary>
public interface ILayoutController
{
    void BeforeChildren(UIRect self) { }
    void AfterChildren(UIRect self) { }
}
