/*
 * Holds one name/value pair read from an element's start tag.
 */
namespace nkast.Aether.Physics2D.Common;

internal class XMLFragmentAttribute
{
	public string Name { get; set; }

	public string Value { get; set; }
}
