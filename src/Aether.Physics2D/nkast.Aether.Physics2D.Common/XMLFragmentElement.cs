/*
 * Tree node the parser fills for one element, keeping attributes and children in document order;
 * Value stays null when the element has no text.
 */
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common;

internal class XMLFragmentElement
{
	private List<XMLFragmentAttribute> _attributes = new List<XMLFragmentAttribute>();

	private List<XMLFragmentElement> _elements = new List<XMLFragmentElement>();

	public IList<XMLFragmentElement> Elements => _elements;

	public IList<XMLFragmentAttribute> Attributes => _attributes;

	public string Name { get; set; }

	public string Value { get; set; }

	public string OuterXml { get; set; }

	public string InnerXml { get; set; }
}
