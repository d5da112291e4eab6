/*
 * Stores three flags inline behind an indexer that throws outside 0 to 2; DelaunayTriangle keeps
 * its per-edge flags in it. Being a struct, it is copied on assignment, so changes must be made
 * through the owning field.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Common.Decomposition.CDT.Util;

internal struct FixedBitArray3 : IEnumerable<bool>, IEnumerable
{
	public bool _0;

	public bool _1;

	public bool _2;

	public bool this[int index]
	{
		get
		{
			return index switch
			{
				0 => _0, 
				1 => _1, 
				2 => _2, 
				_ => throw new IndexOutOfRangeException(), 
			};
		}
		set
		{
			switch (index)
			{
			case 0:
				_0 = value;
				break;
			case 1:
				_1 = value;
				break;
			case 2:
				_2 = value;
				break;
			default:
				throw new IndexOutOfRangeException();
			}
		}
	}

	public IEnumerator<bool> GetEnumerator()
	{
		return Enumerate().GetEnumerator();
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return GetEnumerator();
	}

	public bool Contains(bool value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				return true;
			}
		}
		return false;
	}

	/// <summary>
	/// Returns the lowest slot with the given value, or -1 when the three flags are all the
	/// opposite.
	/// </summary>
	public int IndexOf(bool value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				return i;
			}
		}
		return -1;
	}

	public void Clear()
	{
		_0 = (_1 = (_2 = false));
	}

	/// <summary>
	/// Clear(true) resets the set flags; Clear(false) leaves everything as it was.
	/// </summary>
	public void Clear(bool value)
	{
		for (int i = 0; i < 3; i++)
		{
			if (this[i] == value)
			{
				this[i] = false;
			}
		}
	}

	/// <summary>
	/// Runs on a copy of the struct, so later writes do not show up in the enumeration.
	/// </summary>
	private IEnumerable<bool> Enumerate()
	{
		int i = 0;
		while (i < 3)
		{
			yield return this[i];
			int num = i + 1;
			i = num;
		}
	}
}
