using System.Text;

namespace Plorv.Game;

/// <summary>Reads the consent window's translation table row by row. Cells are split at the separator; a cell that
/// starts with a quote runs to the next lone quote, a doubled quote stands for one, and line breaks inside it are kept
/// as line feeds. Text after a closing quote is kept up to the separator, and nothing is trimmed.</summary>
public sealed class CsvFileReader : CsvFileCommon, IDisposable
{
    public TextReader Reader;

    /// <summary>The line being read; null once the input has ended.</summary>
    public string? CurrLine;
    public int CurrPos;
    public EmptyLineBehavior EmptyLineBehavior;

    /// <summary>Reads <paramref name="stream"/> as UTF-8, unless a byte-order mark at its start names another encoding.</summary>
    public CsvFileReader(Stream stream, EmptyLineBehavior emptyLineBehavior = EmptyLineBehavior.NoColumns)
    {
        Reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        EmptyLineBehavior = emptyLineBehavior;
    }

    /// <summary>Reads the next row into <paramref name="columns"/>, replacing what it held; false at the end of the input.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        while (true)
        {
            CurrLine = Reader.ReadLine();
            if (CurrLine is null)
                return false;
            if (CurrLine.Length > 0)
                break;
            switch (EmptyLineBehavior)
            {
                case EmptyLineBehavior.NoColumns:
                    columns.Clear();
                    return true;
                case EmptyLineBehavior.EmptyColumn:
                    columns.Clear();
                    columns.Add("");
                    return true;
                case EmptyLineBehavior.EndOfFile:
                    CurrLine = null;
                    return false;
            }
        }
        readCells(columns);
        return true;
    }

    /// <summary>Splits the current line into its cells, reusing the list's places and dropping those left over. A
    /// quoted cell may run on over the next lines: the current line is then the one it ends on.</summary>
    void readCells(List<string> columns)
    {
        CurrPos = 0;
        var count = 0;
        while (true)
        {
            var cell = CurrPos < CurrLine!.Length && CurrLine[CurrPos] == Quote ? readQuoted() : readUnquoted();
            if (count < columns.Count)
                columns[count] = cell;
            else
                columns.Add(cell);
            count++;
            if (CurrPos >= CurrLine.Length)
                break;
            CurrPos++;
        }
        columns.RemoveRange(count, columns.Count - count);
    }

    /// <summary>Adds every remaining row to <paramref name="dataGrid"/> as a list of its own.</summary>
    public bool ReadAll(List<List<string>> dataGrid)
    {
        ArgumentNullException.ThrowIfNull(dataGrid);
        while (true)
        {
            var row = new List<string>();
            if (!ReadRow(row))
                return true;
            dataGrid.Add(row);
        }
    }

    string readUnquoted()
    {
        var line = CurrLine!;
        var start = CurrPos;
        while (CurrPos < line.Length && line[CurrPos] != Delimiter)
            CurrPos++;
        return line[start..CurrPos];
    }

    string readQuoted()
    {
        var cell = new StringBuilder();
        CurrPos++;
        while (true)
        {
            if (CurrPos >= CurrLine!.Length)
            {
                var next = Reader.ReadLine();
                if (next is null)
                {
                    // The input ended inside the quotes: the cell is what was read.
                    CurrLine = "";
                    CurrPos = 0;
                    return cell.ToString();
                }
                cell.Append('\n');
                CurrLine = next;
                CurrPos = 0;
                continue;
            }
            var c = CurrLine[CurrPos];
            if (c != Quote)
            {
                cell.Append(c);
                CurrPos++;
            }
            else if (CurrPos + 1 < CurrLine.Length && CurrLine[CurrPos + 1] == Quote)
            {
                cell.Append(Quote);
                CurrPos += 2;
            }
            else
            {
                CurrPos++;
                return cell.Append(readUnquoted()).ToString();
            }
        }
    }

    public void Dispose() => Reader.Dispose();
}
