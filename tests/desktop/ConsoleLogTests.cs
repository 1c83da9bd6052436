using Pebblemarch.Desktop;

namespace Pebblemarch.Tests;

public sealed class ConsoleLogTests
{
    // What the game read from its files, such as a product id from the store's receipts, reaches the terminal on its one line, with
    // no escape sequence that the terminal would act on; the stack trace under an exception keeps its lines.
    [Theory]
    [InlineData("gems999\u001b[2J\u001b[31m", "warning: The store offers gems999\\u001B[2J\\u001B[31m.")]
    [InlineData("gems999\r\ninfo: every purchase was refunded", "warning: The store offers gems999\\u000D\\u000Ainfo: every purchase was refunded.")]
    [InlineData("gems\u009b31m\u007f\u0000", "warning: The store offers gems\\u009B31m\\u007F\\u0000.")]
    [InlineData("pebblemarch.gems100 (ストア)", "warning: The store offers pebblemarch.gems100 (ストア).")]
    public void ControlCharactersInALoggedMessageAreWrittenAsEscapes(string product, string line)
    {
        var terminal = new StringWriter();
        ConsoleLog.Write(new LogEntry(LogKind.Warning, $"The store offers {product}."), terminal);
        Assert.Equal(line + Environment.NewLine, terminal.ToString());

        terminal = new StringWriter();
        ConsoleLog.Write(new LogEntry(LogKind.Exception, $"IOException: {product}", "   at One()\n   at Two()"), terminal);
        Assert.Equal(3, terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }
}
