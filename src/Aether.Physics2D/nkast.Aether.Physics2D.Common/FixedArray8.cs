/*
 * Holds eight values in struct fields reached through an indexer, so the storage lives inside its
 * owner and is copied with it. A default instance has each element at default(T).
 */
using System;

namespace nkast.Aether.Physics2D.Common;

public struct FixedArray8<T>
{
	private T _value0;

	private T _value1;

	private T _value2;

	private T _value3;

	private T _value4;

	private T _value5;

	private T _value6;

	private T _value7;

	/// <summary>
	/// Getter and setter must map each index to the same field, or a value written at 5 would not
	/// be read back at 5.
	/// </summary>
	public T this[int index]
	{
		get
		{
			return index switch
			{
				0 => _value0, 
				1 => _value1, 
				2 => _value2, 
				3 => _value3, 
				4 => _value4, 
				5 => _value5, 
				6 => _value6, 
				7 => _value7, 
				_ => throw new IndexOutOfRangeException(), 
			};
		}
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
			case 3:
				_value3 = value;
				break;
			case 4:
				_value4 = value;
				break;
			case 5:
				_value5 = value;
				break;
			case 6:
				_value6 = value;
				break;
			case 7:
				_value7 = value;
				break;
			// The size is fixed: index 8 throws rather than growing the storage.
			default:
				throw new IndexOutOfRangeException();
			}
		}
	}
}
