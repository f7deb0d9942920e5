namespace Crollan.Desktop.Tests;

/// <summary>The software GL driver's setting reaches the driver, which reads the C library's environment, and a player's own is kept.</summary>
public sealed class SoftwareGlTests
{
    [Fact]
    public void One_drawing_thread_is_asked_for_where_the_driver_reads_it_unless_a_number_was_set()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? before = SoftwareGl.Native(SoftwareGl.ThreadsVariable);
        SoftwareGl.PreferOneThread();
        Assert.Equal(before ?? "1", SoftwareGl.Native(SoftwareGl.ThreadsVariable));
    }
}
