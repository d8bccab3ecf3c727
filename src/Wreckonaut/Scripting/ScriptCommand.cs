namespace Wreckonaut.Scripting;

/// <summary>One line of a script, with where it came from for messages.</summary>
public abstract record ScriptCommand(int Line, string Text);

public sealed record WaitCommand(int Line, string Text, float Seconds) : ScriptCommand(Line, Text);

/// <summary>Clicks a widget found by its node path or by the text of a label on it.</summary>
public sealed record ClickCommand(int Line, string Text, string Target) : ScriptCommand(Line, Text);

/// <summary>Holds the pointer down on a widget or a pressable picture (a pedal) for a while, then lifts it.</summary>
public sealed record HoldCommand(int Line, string Text, string Target, float Seconds) : ScriptCommand(Line, Text);

/// <summary>Holds an input down or lets it go.</summary>
public sealed record InputCommand(int Line, string Text, ScriptInput Input, bool Down) : ScriptCommand(Line, Text);

/// <summary>Holds an input down for a while, then lets it go.</summary>
public sealed record PressCommand(int Line, string Text, ScriptInput Input, float Seconds) : ScriptCommand(Line, Text);

public sealed record ExpectSceneCommand(int Line, string Text, string Scene) : ScriptCommand(Line, Text);

public sealed record ExpectTextCommand(int Line, string Text, string Expected) : ScriptCommand(Line, Text);

public sealed record ScreenshotCommand(int Line, string Text, string File) : ScriptCommand(Line, Text);

public sealed record QuitCommand(int Line, string Text) : ScriptCommand(Line, Text);
