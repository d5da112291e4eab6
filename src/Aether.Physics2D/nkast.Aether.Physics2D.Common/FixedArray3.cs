/*
 * Stores three values in struct fields behind an indexer, so assigning the struct copies the
 * elements instead of sharing them as an array would.
 */
using System;

namespace nkast.Aether.Physics2D.Common;

public struct FixedArray3<T>
{
	private T _value0;

	private T _value1;

	private T _value2;

	public T this[int index]
	{
		get
		{
			return index switch
			{
				0 => _value0, 
				1 => _value1, 
				2 => _value2, 
				_ => throw new IndexOutOfRangeException(), 
			};
		}
		// An index such as 3 or -1 throws before any field changes.
		set
		{
			switch (index)
			{
			case 0:
				_value0 = value;
				break;
			case 1:
				_value1 = value;
				break;
			case 2:
				_value2 = value;
				break;
			default:
				throw new IndexOutOfRangeException();
			}
		}
	}
}
