namespace Quorvale.Tests;

/// <summary>The program reads some tables ahead while its window opens; a table renamed or changed in kind would be lost.</summary>
public sealed class ReadAheadCheck
{
    [Fact]
    public void Every_table_read_ahead_is_there_and_reads_as_its_kind() => GameContent.ReadTablesAhead();
}
