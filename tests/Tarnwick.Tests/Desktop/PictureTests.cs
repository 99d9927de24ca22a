using System.Diagnostics;

namespace Tarnwick.Tests;

/// <summary>What the real renderer draws, in a window of the autopilot's, on a virtual screen where there is no display.</summary>
public sealed class PictureTests
{
    // The script fails where the middle of either picture is not the colour of the last model listed.
    [Fact]
    public void Models_past_the_last_slice_of_depth_show_over_those_before_them()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-pictures-");
        try
        {
            var (status, output) = Shots(folder.FullName, "canvas-stack");
            Assert.True(status == 0, output);
            Assert.Equal(2, folder.GetFiles("canvas-stack-*.png").Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (int Status, string Output) Shots(string folder, string name)
    {
        // The tests' own build: bin/CONFIGURATION/FRAMEWORK under the project, which is two folders below the root.
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var root = build.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        var playtest = Path.Combine(root, "tools", "Playtest", "bin", build.Parent.Name, build.Name, "Playtest");
        string[] arguments = ["shots", "--out", folder, name];
        var start = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? new ProcessStartInfo(playtest, arguments)
            : new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1280x1024x24", playtest, .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }
}
