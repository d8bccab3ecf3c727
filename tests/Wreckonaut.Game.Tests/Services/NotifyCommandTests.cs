using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class NotifyCommandTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("wreckonaut-notify-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void The_command_is_found_only_in_a_rooted_folder_of_the_search_path()
    {
        var sep = Path.PathSeparator;
        // No command file exists yet, and the path ends in an empty entry, so the answer is null.
        Assert.Null(NotifyCommand.Find($"{_dir}{sep}relative{sep}"));
        var command = Path.Combine(_dir, NotifyCommand.Name);
        File.WriteAllText(command, "");
        Assert.Equal(command, NotifyCommand.Find($"relative{sep}{_dir}"));
    }

    [Fact]
    public void Title_and_text_reach_the_command_as_plain_arguments_with_no_shell_between()
    {
        if (OperatingSystem.IsWindows()) return;
        var output = Path.Combine(_dir, "args.txt");
        var command = Path.Combine(_dir, NotifyCommand.Name);
        // The script writes each argument it receives on a line of its own, so the test can see
        // where one ends and the next begins.
        File.WriteAllText(command, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > '{output}'\n");
        File.SetUnixFileMode(command, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        using (var process = NotifyCommand.Run(command, "-t 1", "$(touch pwned); `date` > x"))
            process!.WaitForExit();

        // The "--" ends the options, so a title such as "-t 1" is read as text, and the shell
        // signs arrive unchanged.
        Assert.Equal(["--app-name=Wreckonaut", "--", "-t 1", "$(touch pwned); `date` > x"], File.ReadAllLines(output));
        Assert.False(File.Exists(Path.Combine(_dir, "pwned")));
    }

    [Fact]
    public void A_scheduled_notification_shows_when_due_and_a_later_one_replaces_it()
    {
        var shown = new List<string>();
        using var done = new ManualResetEventSlim();
        // The callback may run on another thread, hence the lock; the event is set after the text
        // is added, so a finished wait finds it in the list.
        var notices = new DesktopNotifications((title, text) => { lock (shown) shown.Add(title + ": " + text); done.Set(); });
        notices.Schedule("Wreckonaut", "first", TimeSpan.FromHours(1));
        notices.Schedule("Wreckonaut", "second", TimeSpan.FromMilliseconds(10));
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        notices.CancelAll();
        lock (shown) Assert.Equal(["Wreckonaut: second"], shown);
    }
}
