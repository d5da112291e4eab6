/*
 * Signals markup that breaks the grammar the fragment parser expects.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

internal class XMLFragmentException : Exception
{
	public XMLFragmentException(string message)
		: base(message)
	{
	}
}
