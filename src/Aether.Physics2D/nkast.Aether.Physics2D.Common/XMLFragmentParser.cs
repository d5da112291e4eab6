/*
 * Turns a stream of simple XML into a tree of elements by recursive descent. LoadFromStream builds
 * the buffer, parses the root and returns it. Parsing works on tokens pulled from one shared
 * buffer whose Position is the only cursor, so looking ahead means saving Position and restoring
 * it afterwards.
 */
using System.Collections.Generic;
using System.IO;

namespace nkast.Aether.Physics2D.Common;

internal class XMLFragmentParser
{
	private static List<char> _punctuation = new List<char> { '/', '<', '>', '=' };

	private FileBuffer _buffer;

	private XMLFragmentElement _rootNode;

	public XMLFragmentElement RootNode => _rootNode;

	public XMLFragmentParser(Stream stream)
	{
		Load(stream);
	}

	public void Load(Stream stream)
	{
		_buffer = new FileBuffer(stream);
	}

	public static XMLFragmentElement LoadFromStream(Stream stream)
	{
		XMLFragmentParser xMLFragmentParser = new XMLFragmentParser(stream);
		xMLFragmentParser.Parse();
		return xMLFragmentParser.RootNode;
	}

	/// <summary>
	/// Returns one punctuation character, or a run of other characters ended by whitespace or
	/// punctuation, with an outer quote stripped from each end. For example, a="b" gives a, then =,
	/// then b.
	/// </summary>
	private string NextToken()
	{
		string text = "";
		bool flag = false;
		do
		{
			IL_0008:
			char next = _buffer.Next;
			if (_punctuation.Contains(next))
			{
				if (text != "")
				{
					// Unread the punctuation so that it becomes the next token.
					_buffer.Position--;
					break;
				}
				flag = true;
			}
			else if (char.IsWhiteSpace(next))
			{
				if (text != "")
				{
					break;
				}
				goto IL_0008;
			}
			text += next;
		}
		while (!flag);
		text = TrimControl(text);
		if (text[0] == '"')
		{
			text = text.Remove(0, 1);
		}
		if (text[text.Length - 1] == '"')
		{
			text = text.Remove(text.Length - 1, 1);
		}
		return text;
	}

	private string PeekToken()
	{
		int position = _buffer.Position;
		string result = NextToken();
		_buffer.Position = position;
		return result;
	}

	private string ReadUntil(char c)
	{
		string text = "";
		while (true)
		{
			char next = _buffer.Next;
			if (next == c)
			{
				break;
			}
			text += next;
		}
		// Leave the delimiter unread, because the caller's next token must start with it.
		_buffer.Position--;
		if (text[0] == '"')
		{
			text = text.Remove(0, 1);
		}
		if (text[text.Length - 1] == '"')
		{
			text = text.Remove(text.Length - 1, 1);
		}
		return text;
	}

	private string TrimControl(string str)
	{
		string text = str;
		int num = 0;
		while (num != text.Length)
		{
			// After a removal the index stays put, since the following character has moved into
			// that slot.
			if (char.IsControl(text[num]))
			{
				text = text.Remove(num, 1);
			}
			else
			{
				num++;
			}
		}
		return text;
	}

	/// <summary>
	/// Cuts from the first '&gt;' to the last '&lt;', so &lt;a&gt;hi&lt;/a&gt; yields hi.
	/// </summary>
	private string TrimTags(string outer)
	{
		int num = outer.IndexOf('>') + 1;
		int num2 = outer.LastIndexOf('<');
		return TrimControl(outer.Substring(num, num2 - num));
	}

	public XMLFragmentElement TryParseNode()
	{
		if (_buffer.EndOfBuffer)
		{
			return null;
		}
		// Remember where the element starts; OuterXml is later sliced from here.
		int position = _buffer.Position;
		string text = NextToken();
		if (text != "<")
		{
			throw new XMLFragmentException("Expected \"<\", got " + text);
		}
		XMLFragmentElement xMLFragmentElement = new XMLFragmentElement();
		xMLFragmentElement.Name = NextToken();
		while (true)
		{
			text = NextToken();
			if (text == ">")
			{
				break;
			}
			if (text == "/")
			{
				// Consume the closing '>' so that the OuterXml slice includes it.
				NextToken();
				xMLFragmentElement.OuterXml = TrimControl(_buffer.Buffer.Substring(position, _buffer.Position - position)).Trim();
				xMLFragmentElement.InnerXml = "";
				return xMLFragmentElement;
			}
			XMLFragmentAttribute xMLFragmentAttribute = new XMLFragmentAttribute();
			xMLFragmentAttribute.Name = text;
			if ((text = NextToken()) != "=")
			{
				throw new XMLFragmentException("Expected \"=\", got " + text);
			}
			xMLFragmentAttribute.Value = NextToken();
			xMLFragmentElement.Attributes.Add(xMLFragmentAttribute);
		}
		while (true)
		{
			int position2 = _buffer.Position;
			text = NextToken();
			if (text == "<")
			{
				// Only peek here: the '/' of an end tag stays in the buffer and is consumed after
				// the loop.
				text = PeekToken();
				if (text == "/")
				{
					break;
				}
				// Rewind to before '<', because the recursive call expects to read it itself.
				_buffer.Position = position2;
				xMLFragmentElement.Elements.Add(TryParseNode());
			}
			else
			{
				// Rewind so the text is read again whole, with the whitespace that tokenizing
				// drops.
				_buffer.Position = position2;
				xMLFragmentElement.Value = ReadUntil('<');
			}
		}
		// Consume '/', the end tag's name and '>', in that order; the name is checked once the
		// slices are taken.
		NextToken();
		text = NextToken();
		NextToken();
		xMLFragmentElement.OuterXml = TrimControl(_buffer.Buffer.Substring(position, _buffer.Position - position)).Trim();
		xMLFragmentElement.InnerXml = TrimTags(xMLFragmentElement.OuterXml);
		if (text != xMLFragmentElement.Name)
		{
			throw new XMLFragmentException("Mismatched element pairs: \"" + xMLFragmentElement.Name + "\" vs \"" + text + "\"");
		}
		return xMLFragmentElement;
	}

	private void Parse()
	{
		_rootNode = TryParseNode();
		if (_rootNode == null)
		{
			throw new XMLFragmentException("Unable to load root node");
		}
	}
}
