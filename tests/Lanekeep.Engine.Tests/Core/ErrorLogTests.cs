/*
 * Checks that the error log writes one line per entry, marking warnings in the file, and keeps
 * warnings apart from errors in memory.
 */
namespace Lanekeep.Engine.Tests;

public sealed class ErrorLogTests : World
{
    [Fact]
    public void AWarningIsMarkedInTheFileOnOneLineAndFailsNothing()
    {
        var file = Path.GetTempFileName();
        ErrorLog.FilePath = file;
        try
        {
            ErrorLog.Warn("The server\nis away.");
            ErrorLog.Record("A fault.");
        }
        finally
        {
            ErrorLog.FilePath = null;
        }
        // Cuts off what precedes the first space, so only mark and message are compared.
        var lines = File.ReadAllLines(file).Select(line => line[(line.IndexOf(' ') + 1)..]).ToArray();
        File.Delete(file);

        Assert.Equal([$"{ErrorLog.WarningMark}The server is away.", "A fault."], lines);
        Assert.Equal(["The server is away."], ErrorLog.Warnings);
        Assert.Equal(["A fault."], TakeErrors());
    }
}
