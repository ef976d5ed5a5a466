/*
 * Splits a formula into tokens, one at a time and without going back. It stays one step ahead:
 * currentToken is the token to be used next, and currentCharacter is the first character after it.
 * NextToken skips white space, classifies the character and consumes the token, leaving a number's
 * digits to ReadNumber. Signs are tokens of their own, so "-2" is Subtract and then Number.
 */
using System.Globalization;
using System.Text;

namespace Loomwork.Core.Math;

public sealed class Tokenizer
{
    public enum Token { EOF, Add, Subtract, Multiply, Divide, OpenParens, CloseParens, Number }

    private const char CHAR_EOF = '\0';
    private const char CHAR_PLUS = '+';
    private const char CHAR_MINUS = '-';
    private const char CHAR_MULT = '*';
    private const char CHAR_DIV = '/';
    private const char CHAR_S_PARENTHESIS = '(';
    private const char CHAR_E_PARENTHESIS = ')';
    private const char CHAR_DOT = '.';

    /// <summary>Formulas are written with a decimal point, whatever the player's language.</summary>
    private static readonly CultureInfo CULTURE = CultureInfo.InvariantCulture;

    private readonly StringReader reader;

    public Tokenizer(string expression)
    {
        reader = new StringReader(expression);
        // The character has to be loaded before the token that is made from it. A bad first
        // character therefore throws from the constructor.
        NextChar();
        NextToken();
    }

    public char currentCharacter { get; private set; }

    public Token currentToken { get; private set; }

    /// <summary>The value of the last number read.</summary>
    public float number { get; private set; }

    public void NextToken()
    {
        while (char.IsWhiteSpace(currentCharacter))
            NextChar();

        currentToken = currentCharacter switch
        {
            CHAR_EOF => Token.EOF,
            CHAR_PLUS => Token.Add,
            CHAR_MINUS => Token.Subtract,
            CHAR_MULT => Token.Multiply,
            CHAR_DIV => Token.Divide,
            CHAR_S_PARENTHESIS => Token.OpenParens,
            CHAR_E_PARENTHESIS => Token.CloseParens,
            CHAR_DOT or (>= '0' and <= '9') => Token.Number,
            _ => throw new FormatException($"Unexpected character: {currentCharacter}"),
        };

        // ReadNumber already stops on the character after the number, so another NextChar would
        // lose one. At the end nothing is consumed, and further calls keep giving EOF.
        if (currentToken == Token.Number)
        {
            number = ReadNumber();
        }
        else if (currentToken != Token.EOF)
        {
            NextChar();
        }
    }

    private float ReadNumber()
    {
        var digits = new StringBuilder();
        bool afterDot = false;
        while (char.IsAsciiDigit(currentCharacter) || (currentCharacter == CHAR_DOT && !afterDot))
        {
            afterDot = currentCharacter == CHAR_DOT;
            digits.Append(currentCharacter);
            NextChar();
        }

        // A lone dot gets as far as this and throws a FormatException.
        return float.Parse(digits.ToString(), CULTURE);
    }

    private void NextChar()
    {
        // Read returns -1 past the end, which a plain cast would turn into the character 0xFFFF
        // instead of CHAR_EOF.
        int next = reader.Read();
        currentCharacter = next < 0 ? CHAR_EOF : (char)next;
    }
}
